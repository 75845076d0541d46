/*
 * Shows and drives the clock kept by SpTimerBtnScript. Enabling or resuming takes off the time
 * spent away, updates count down, and disabling, pausing or quitting saves the clock so that the
 * next catch-up has a date to start from.
 */
namespace Velmora.Game.Services;

/// <summary>The 24-hour label of the special offer's button.</summary>
public sealed class SpTimerBtn : Component
{
    private readonly SpTimerBtnScript clock = new();
    private bool startTimer;
    /// <summary>
    /// No real time is -1, so the first update writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public required Label text { get; init; }

    /// <summary>Hidden when the time is up.</summary>
    public required SceneObject SpTimer { get; init; }

    protected override void OnEnabled() => CatchUp();

    protected override void OnDisabled() => clock.Save();

    protected override void OnQuit() => clock.Save();

    protected override void OnPause(bool paused)
    {
        if (paused)
            clock.Save();
        else
            CatchUp();
    }

    protected override void OnUpdate()
    {
        if (startTimer)
        {
            if (clock.RestLifeTimer <= 1)
                SpTimer.Active = false;
            clock.TimeCount(GameTime.RealDelta);
        }
        int seconds = (int)clock.RestLifeTimer;
        // 3725 seconds read "01:02:05". A false from ShowTime leaves shownSeconds alone, so the
        // next update tries again.
        if (seconds != shownSeconds && text.ShowTime($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"))
            shownSeconds = seconds;
    }

    private void CatchUp() => startTimer = clock.CheckPassedTime();
}
