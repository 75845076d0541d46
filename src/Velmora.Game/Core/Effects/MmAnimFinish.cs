namespace Velmora.Game.Core;

/// <summary>Ends the main menu's entrance, and from then on pops the play button every two seconds.</summary>
public sealed class MmAnimFinish : Component
{
    private const float Period = 2;

    /// <summary>A pop settles within this, and the button then rests until the next: a still button costs nothing.</summary>
    private const float PopSeconds = 1;

    public required SceneObject playBtn { get; init; }
    public float Strength { get; init; } = 0.5f;

    public void DisableMyAnimator()
    {
        Owner.Get<Animator>()?.Enabled = false;
        Run(Pop());
    }

    private IEnumerable<Wait> Pop()
    {
        yield return Wait.Seconds(Period / 2);
        while (true)
        {
            yield return Wait.For(playBtn.PunchScale(Strength, PopSeconds));
            yield return Wait.Seconds(Period - PopSeconds);
        }
    }
}
