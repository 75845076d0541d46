namespace Velmora.Game.Core;

/// <summary>Flips a button between its size and a slightly smaller one.</summary>
public sealed class BuyButtonAnimate : Component
{
    private const float HalfPeriod = 0.35f;
    private const float Shrink = 1.1f;

    private Vector2 originalSize;
    private Routine? pulse;

    protected override void OnEnabled()
    {
        originalSize = Owner.Scale;
        pulse = Run(Pulse());
    }

    /// <summary>Hidden while small, it would otherwise come back smaller every time.</summary>
    protected override void OnDisabled()
    {
        pulse?.Stop();
        Owner.Scale = originalSize;
    }

    private IEnumerable<Wait> Pulse()
    {
        for (bool isSmall = true; ; isSmall = !isSmall)
        {
            yield return Wait.Seconds(HalfPeriod);
            Owner.Scale = isSmall ? originalSize / Shrink : originalSize;
        }
    }
}
