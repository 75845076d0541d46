namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Evenly spaced values joined by straight lines; the last one holds.</summary>
internal sealed class Contour(float[] points)
{
    public static readonly Contour Zero = new([0]);

    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], position - index);
    }
}
