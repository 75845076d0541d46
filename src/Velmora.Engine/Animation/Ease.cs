namespace Velmora.Engine.Animation;

/// <summary>Maps progress from 0 to 1 onto a value that starts at 0 and ends at 1.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t;
    public static readonly Easing Out = t => t * (2 - t);
    public static readonly Easing InOut = t => 0.5f - 0.5f * MathF.Cos(t * MathF.PI);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
}
