namespace Velmora.Game.Core;

/// <summary>
/// Pops its object now and then while a condition holds, to ask for a tap. A pop settles within a second and the
/// object rests until the next, as the menu's play button does: a still button costs nothing. A pop comes back again
/// and again, so it moves on the slow steps, as the endless motions do.
/// </summary>
public sealed class Popping : Component
{
    private const float PopSeconds = 1;
    private const float Period = 2;

    private double nextPopAt;

    public required Func<bool> While { get; init; }
    public float Strength { get; init; } = 0.1f;

    protected override void OnUpdate()
    {
        if (Time.RealNow < nextPopAt || !While())
            return;
        Owner.PunchScale(Strength, PopSeconds).InRealTime().MovingOnlyEvery(Flourishes.StepsPerMove);
        nextPopAt = Time.RealNow + Period;
    }
}
