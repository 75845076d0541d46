namespace Velmora.Engine.Animation;

/// <summary>Points joined by straight lines, measured by length.</summary>
internal sealed class Polyline(Vector2[] points)
{
    private readonly float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point at a fraction of the length. Beyond either end the line goes on, so easings can overshoot.</summary>
    public Vector2 At(float fraction)
    {
        if (fraction == 1 || length == 0)
            return points[^1];
        float left = fraction * length;
        for (int i = 1; ; i++)
        {
            float segment = Vector2.Distance(points[i - 1], points[i]);
            if (left <= segment || i == points.Length - 1)
                return segment == 0 ? points[i] : Vector2.Lerp(points[i - 1], points[i], left / segment);
            left -= segment;
        }
    }
}
