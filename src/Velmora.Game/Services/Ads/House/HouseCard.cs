/*
 * Runs a countdown of real seconds and reports the showing to its listener. OnCreated announces
 * the opening and starts Play, which ends in Finish; CloseEarly skips Finish, and with it the
 * reward.
 */
namespace Velmora.Game.Services;

/// <summary>A full-screen house ad. It ends by itself; a rewarded one pays only then, and not when it is closed early.</summary>
public sealed class HouseCard(bool isRewarded, IAdListener listener) : PopupBehaviour
{
    public const float Seconds = 5;

    private const float FadeSeconds = 0.4f;

    public required ProgressBar Progress { get; init; }

    public void CloseEarly()
    {
        Owner.PlayClick();
        CloseAndDestroy(listener.OnClosed, FadeSeconds);
    }

    protected override void OnCreated()
    {
        listener.OnOpened();
        Owner.PlaySfx(SoundId.Carstop);
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        // With 1.2 seconds left the bar is 0.76 full and the label says 2, since the count rounds
        // up.
        for (double end = Time.RealNow + Seconds; Time.RealNow < end; )
        {
            float left = (float)(end - Time.RealNow);
            Progress.Bar.Fill = 1 - left / Seconds;
            Progress.Label.Text = $"{(isRewarded ? "Reward" : "Closes")} in {MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }
        CloseAndDestroy(Finish, FadeSeconds);
    }

    private void Finish()
    {
        // The closing must be reported even if the reward handler throws: AdSlots clears IsShowing
        // there, and while that is set no other full-screen ad starts.
        try
        {
            if (isRewarded)
                listener.OnRewarded();
        }
        finally
        {
            listener.OnClosed();
        }
    }
}
