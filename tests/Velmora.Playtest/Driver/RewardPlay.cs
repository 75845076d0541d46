using Velmora.Engine.Storage;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>The ways to the map's rewards, and what they have paid.</summary>
public static class RewardPlay
{
    /// <summary>A player in the second restaurant, whose next challenge day is the one given.</summary>
    public static Action<KeyValueStore> Regular(int challengeDay = 1, int levelsWon = 28) =>
        Saves.WithLevelsWon(levelsWon) + Saves.MapTaught + Saves.With(SharedPreferences.C_DayCount, challengeDay - 1);

    public static int Gems => Saved.GetInt(SharedPreferences.diamondsCount);
    public static int Coins => Saved.GetInt(SharedPreferences.coinsCount);
    public static int Boosters => Booster.All.Sum(booster => booster.Stock);

    /// <summary>To the nearest tenth of an hour.</summary>
    public static double UnlimitedHours =>
        Math.Max(0, Math.Round((Saved.GetDate(SharedPreferences.TimeTillLifeActive) - App.Now).TotalHours, 1));

    public static void OpenAchievements(this TestGame game)
    {
        game.Tap("Options");
        game.Tap("Awards");
    }

    /// <summary>Accepts every challenge of the day, which closes their window.</summary>
    public static void AcceptChallenges(this TestGame game)
    {
        game.Tap("Challenges");
        foreach (var _ in DailyChallengeSystem.instance.activeChal)
            game.Tap("Accept");
        game.Until(() => !game.Shows("Achievements window"));
    }
}
