using System.Globalization;

namespace Velmora.Game.Progression;

/// <summary>A long-term goal of three levels, which watches one saved counter and pays gems.</summary>
/// <param name="Text">"TAV" stands for the target.</param>
public sealed record Achievement(
    int Id,
    string Title,
    string Text,
    string CounterKey,
    int[] Targets,
    int[] Gems,
    Sprite Icon
)
{
    public const int Levels = 3;

    /// <summary>How many of its levels have been collected.</summary>
    public int Collected => Math.Clamp(Saved.GetInt(SharedPreferences.AchievementLevel + Id), 0, Levels);
    public bool IsFinished => Collected == Levels;
    public int Progress => Saved.GetInt(CounterKey);
    public int Target => Targets[LevelInHand];
    public Reward Reward => Reward.Gems(Gems[LevelInHand]).WithSubscription();
    public string Description => Text.Replace("TAV", Target.ToString(CultureInfo.InvariantCulture));

    /// <summary>A finished achievement goes on showing its last level.</summary>
    private int LevelInHand => Math.Min(Collected, Levels - 1);

    public void MarkReached() => Saved.SetText(SharedPreferences.A_Collectable + Id, $"true{Collected + 1}");

    public void MarkCollected()
    {
        Saved.SetInt(SharedPreferences.AchievementLevel + Id, Collected + 1);
        Saved.SetText(SharedPreferences.A_Collectable + Id, IsFinished ? "NO" : "false");
    }

    /// <summary>Notes the waiting level, and those below it, for the platform's game service.</summary>
    public void MarkForGameService()
    {
        for (int level = 1; level <= Collected + 1; level++)
            Saved.SetInt($"{SharedPreferences.A_CollectableGC}{Id - 1}{level}", 1);
    }
}
