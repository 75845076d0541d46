using System.Globalization;

namespace Velmora.Game.Progression;

/// <summary>
/// Shows the challenge button while there are challenges and the clock is trusted, and counts down to the end of the
/// challenge day on it. It sits on an object that stays shown.
/// </summary>
public sealed class ChallengeCountdown(SceneObject ChalLevelBtn, Label label) : Component
{
    private const float SecondsBetweenChecks = 10;

    private long? shownSeconds;

    /// <summary>The button was taken away, so the date is checked again until it can come back.</summary>
    private bool canStartCheckingTime;

    private static DailyChallengeSystem Challenges => DailyChallengeSystem.instance;

    /// <summary>"02:05:09", "05:09" or "09".</summary>
    public static string Format(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        int hours = (int)left.TotalHours;
        string format =
            hours != 0 ? "{0:00}:{1:00}:{2:00}"
            : left.Minutes != 0 ? "{1:00}:{2:00}"
            : "{2:00}";
        return string.Format(CultureInfo.InvariantCulture, format, hours, left.Minutes, left.Seconds);
    }

    protected override void OnStart()
    {
        Challenges.Init();
        Run(CheckTimeWhileHidden());
    }

    protected override void OnUpdate()
    {
        bool isAvailable = Challenges.challengesAwailable && GameTimeManager.isTimeOk;
        if (ChalLevelBtn.Active)
            canStartCheckingTime = !isAvailable;
        // Once taken away, it comes back only to a player who has reached the challenges.
        ChalLevelBtn.Active = isAvailable && (!canStartCheckingTime || DailyChallengeSystem.IsUnlocked);
        if (isAvailable)
            SetChalTime();
    }

    private void SetChalTime()
    {
        long seconds = Math.Max(0, (long)(Challenges.curChalEndDate - App.Now).TotalSeconds);
        if (seconds != shownSeconds && label.ShowTime(Format(seconds)))
            shownSeconds = seconds;
        if (seconds > 0 || GameTimeManager.isCheckingTime)
            return;
        GameTimeManager.CheckTimeWithServer();
        Challenges.Init();
    }

    private IEnumerable<Wait> CheckTimeWhileHidden()
    {
        while (true)
        {
            yield return Wait.Until(() => canStartCheckingTime);
            yield return Wait.RealSeconds(SecondsBetweenChecks);
            GameTimeManager.CheckTimeWithServer();
            yield return Wait.While(() => GameTimeManager.isCheckingTime);
        }
    }
}
