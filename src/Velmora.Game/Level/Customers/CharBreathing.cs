namespace Velmora.Game.Level;

/// <summary>
/// Lets a figure breathe, each at a pace of its own: the chest lifts the head a little and lets it sink again. It does
/// not swell the whole figure, which would draw all of it anew, resampled, whenever the breath moves.
/// </summary>
public sealed class CharBreathing : Component
{
    /// <summary>How far the head rises at the top of a breath, in pixels.</summary>
    private const float DeepestRise = 3;

    private float secondsPerBreath;
    private float phase;

    /// <summary>How far the breath lifts the head now.</summary>
    public float Rise { get; private set; }

    protected override void OnCreated()
    {
        secondsPerBreath = 2 * App.CosmeticRandom.Between(1.2f, 1.7f);
        phase = App.CosmeticRandom.Between(0, 1);
    }

    protected override void OnAnimate()
    {
        phase = (phase + Time.Delta / secondsPerBreath) % 1;
        Rise = DeepestRise * (0.5f - 0.5f * MathF.Cos(phase * MathF.Tau));
    }
}
