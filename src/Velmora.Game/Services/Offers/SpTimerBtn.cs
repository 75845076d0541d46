namespace Velmora.Game.Services;

/// <summary>The 24-hour label of the special offer's button. It counts on while the game is away, and starts over.</summary>
public sealed class SpTimerBtn : Component
{
    private const double TotalTimeForRestLife = 24 * 60 * 60;

    private double secondsLeft;
    private bool isCounting;
    private int shownSeconds = -1;

    public required Label text { get; init; }

    /// <summary>Hidden when the time is up.</summary>
    public required SceneObject SpTimer { get; init; }

    protected override void OnEnabled() => CheckPassedTime();

    protected override void OnDisabled() => Save();

    protected override void OnQuit() => Save();

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
        else
            CheckPassedTime();
    }

    protected override void OnUpdate()
    {
        if (isCounting)
            TimeCount(GameTime.RealDelta);
        int seconds = Math.Max(0, (int)secondsLeft);
        if (seconds != shownSeconds)
            text.Text = $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    private void CheckPassedTime()
    {
        var exit = Saved.GetDate(SharedPreferences.DateOfExitSP);
        double away = exit == DateTime.MinValue ? 0 : Math.Max(0, (App.Now - exit).TotalSeconds);
        isCounting = away <= TotalTimeForRestLife;
        secondsLeft = isCounting ? Saved.GetFloat(SharedPreferences.RestSPTimer) : 0;
        if (isCounting)
            TimeCount(away);
    }

    private void TimeCount(double seconds)
    {
        secondsLeft = (secondsLeft > 0 ? secondsLeft : TotalTimeForRestLife) - seconds;
        if (secondsLeft <= 1)
            SpTimer.Active = false;
    }

    private void Save()
    {
        Saved.SetFloat(SharedPreferences.RestSPTimer, (float)Math.Max(0, secondsLeft));
        Saved.SetDate(SharedPreferences.DateOfExitSP, App.Now);
        Saved.Flush();
    }
}
