using Velmora.Engine.Storage;

namespace Velmora.Game.Progression;

/// <summary>Watches every achievement for the whole run, announces the levels that are reached, and pays them.</summary>
public sealed class AchievementManager : Component
{
    private readonly HashSet<Achievement> waiting = [];
    private readonly AchievementBanner achivBaner = new();

    public static AchievementManager instance { get; private set; } = null!;

    /// <summary>The levels of all achievements.</summary>
    public static int totalAchiev => Achievements.All.Count * Achievement.Levels;

    /// <summary>The levels that have been collected.</summary>
    public static int completedAchie => Achievements.All.Sum(each => each.Collected);

    public event Action<Achievement>? Reached;

    public int WaitingCount => waiting.Count;

    /// <summary>Whether its next level is reached and can be collected.</summary>
    public bool IsWaiting(Achievement achievement) => waiting.Contains(achievement);

    /// <summary>Pays the waiting level and watches the next. Null when no level was waiting.</summary>
    public Reward? Collect(Achievement achievement)
    {
        if (!waiting.Remove(achievement))
            return null;
        var paid = achievement.Reward.Pay();
        achievement.MarkCollected();
        Saved.Add(SharedPreferences.C_CollectAchiev);
        Run(CheckMyStatus(achievement));
        return paid;
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.Add(achivBaner);
    }

    protected override void OnStart()
    {
        foreach (var achievement in Achievements.All)
            Run(CheckMyStatus(achievement));
    }

    private IEnumerable<Wait> CheckMyStatus(Achievement achievement)
    {
        if (achievement.IsFinished)
            yield break;
        int target = achievement.Target;

        // Progress is a saved count, so it can have risen only in a step that wrote to the save: every achievement is
        // watched for the whole run, and reading them all at every step would cost a still screen most of its step.
        (KeyValueStore? Store, long Writes) readAt = (null, 0);
        yield return Wait.Until(() =>
        {
            if (readAt == (App.Store, App.Store.Writes))
                return false;
            readAt = (App.Store, App.Store.Writes);
            return achievement.Progress >= target;
        });

        achievement.MarkReached();
        waiting.Add(achievement);
        achivBaner.Announce(achievement);
        Reached?.Invoke(achievement);

        yield return Wait.Until(() => GameTimeManager.instance.isGameCentreLoggedIn || !IsWaiting(achievement));
        if (GameTimeManager.instance.isGameCentreLoggedIn && IsWaiting(achievement))
            achievement.MarkForGameService();
    }
}
