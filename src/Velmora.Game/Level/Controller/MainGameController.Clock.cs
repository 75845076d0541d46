namespace Velmora.Game.Level;

// The level's time, and the tests that end it.
public sealed partial class MainGameController
{
    /// <summary>The last seconds, in which the clock ticks aloud.</summary>
    private const int WarningSeconds = 12;

    /// <summary>The level's length in seconds. It is set before the scene loads, and offers add to it.</summary>
    public static float gameTimer = 90;

    private double loadedAt;
    private bool isTicking;

    /// <summary>The whole seconds left on the clock.</summary>
    public int seconds { get; private set; }
    public bool IsClockHeld => Saved.GetFlag(SharedPreferences.isTimerStopped);
    public bool IsTimeShort => seconds <= WarningSeconds && !IsClockHeld && !gameIsFinished;

    private double SecondsPlayed => Time.Now - loadedAt;

    public bool isTargetAchieved() => MainTarget.IsReached;

    /// <summary>With three stars there is nothing more to earn, and the restaurant closes.</summary>
    public bool IsReachedThreeStars() => MainTarget.Stars == LevelState.MostStars;

    private static void StopTimeAndPatience(bool stop)
    {
        Saved.SetFlag(SharedPreferences.isTimerStopped, stop);
        Saved.SetFlag(SharedPreferences.isPatienceFreezed, stop);
    }

    private void SetUpClock()
    {
        loadedAt = Time.Now;
        seconds = (int)MathF.Ceiling(gameTimer);
        StopTimeAndPatience(IsHeld);
    }

    private void ManageClock()
    {
        if (IsClockHeld)
            gameTimer += Time.Delta;
        else
            seconds = Math.Max(0, (int)Math.Ceiling(gameTimer - SecondsPlayed));

        if (isTargetAchieved())
            gameIsFinished = customers.Count == 0 || seconds == 0;
        else if (seconds <= 1)
            OfferMoreTime();
    }

    private void SoundWarning()
    {
        bool shouldTick = IsTimeShort && Time.Scale > 0;
        if (shouldTick == isTicking)
            return;
        isTicking = shouldTick;
        if (isTicking)
            View.Ticker.PlaySfx(SoundId.TimeEndClockTick);
        else
            View.Ticker.StopSfx();
    }
}
