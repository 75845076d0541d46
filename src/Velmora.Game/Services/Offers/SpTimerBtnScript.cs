namespace Velmora.Game.Services;

/// <summary>The saved clock behind the special offer's 24-hour label. It counts on while the game is away.</summary>
public sealed class SpTimerBtnScript
{
    public const double TotalTimeForRestLife = 24 * 60 * 60;

    /// <summary>The seconds that are left.</summary>
    public double RestLifeTimer { get; private set; }

    /// <summary>Takes off the time since the last save. After more than a day away it stands at 0 and gives false.</summary>
    public bool CheckPassedTime()
    {
        var DateOfExit = Saved.GetDate(SharedPreferences.DateOfExitSP);
        double away = DateOfExit == DateTime.MinValue ? 0 : Math.Max(0, (App.Now - DateOfExit).TotalSeconds);
        if (away > TotalTimeForRestLife)
        {
            RestLifeTimer = 0;
            return false;
        }
        RestLifeTimer = Saved.GetFloat(SharedPreferences.RestSPTimer);
        TimeCount(away);
        return true;
    }

    /// <summary>A clock that has run out starts over.</summary>
    public void TimeCount(double seconds)
    {
        if (RestLifeTimer == 0)
            ResetTimer();
        RestLifeTimer = Math.Max(0, RestLifeTimer - seconds);
    }

    public void Save()
    {
        Saved.SetFloat(SharedPreferences.RestSPTimer, (float)RestLifeTimer);
        Saved.SetDate(SharedPreferences.DateOfExitSP, App.Now);
        Saved.Flush();
    }

    private void ResetTimer() => RestLifeTimer = TotalTimeForRestLife;
}
