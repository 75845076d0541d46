using Velmora.Engine.Storage;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Game.Progression.MapStep;
using static Velmora.Playtest.Saves;

namespace Velmora.Playtest;

/// <summary>A run of map tutorial steps that follow one another, and a saved game in which it is due.</summary>
/// <param name="AtStartPopup">Whether it waits for the next level's start popup rather than for the map.</param>
public sealed record MapCourse(int LevelsWon, Action<KeyValueStore>? Flags, bool AtStartPopup, params MapStep[] Steps)
{
    public static readonly MapCourse Welcome = new(
        1,
        With(FirstTimeOnLevelScreen, false) + With(canShowWelcomeMessage, true),
        false,
        FirstRestaurant,
        SecondLevel,
        BeatTheTarget
    );

    public static readonly MapCourse FreeUpgrades = new(
        3,
        With(isUpgradeTutCompleted, false),
        true,
        Upgrades,
        FreePlates,
        BuyPlates,
        FreeBurner,
        BuyBurner
    );

    public static readonly IReadOnlyList<MapCourse> All =
    [
        Welcome,
        FreeUpgrades,
        new(4, With(CanShowFirstMedalMissingTutorial, true), false, MissedKey),
        new(4, With(canShowLifeTutorial, true), false, LostLife, OutOfLives),
        new(4, With(gameLost, true), true, UpgradeAfterLoss),
        new(5, With(CanShowChallengeTut, true), false, Challenge),
        new(6, With(MedalImportanceTut, true), true, KeysMatter, StarsForKey),
        new(GameData.ASUnlockLevel, null, true, AutoServe),
        new(10, null, true, Likes),
        new(GameData.BPBoosterUnlockLevel, null, true, BurnProof),
        new(19, With(canShowMedalTutorial, true), false, TooFewKeys),
        new(GameData.FCUnlockLevel, null, true, FastCook),
        new(GameData.DCUnlockLevel, null, true, DoubleCredit),
    ];

    public Restaurant Restaurant => Restaurants.Holding(LevelsWon);
    public int NextLevelNumber => LevelsWon - Restaurant.LevelsBefore + 1;
    public Action<KeyValueStore> Save => WithLevelsWon(LevelsWon) + MapTaught + NotTaught(Steps) + Flags;

    /// <summary>Plays from the launch to where the first step comes up.</summary>
    public TestGame Begin(TestGame game)
    {
        game.EnterMap();
        if (AtStartPopup)
            game.OpenLevel(Restaurant, NextLevelNumber);
        return game;
    }
}
