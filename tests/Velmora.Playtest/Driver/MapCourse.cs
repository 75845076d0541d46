/*
 * Pairs runs of map tutorial steps with the saved games that make them due. Save adds up store
 * writers that run in order: progress, all map lessons taught, this course's steps untaught again,
 * and last its own flags. Begin does not apply Save; it expects a game launched on it and steers
 * that game to the place where the first step comes up.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Game.Progression.MapStep;
using static Velmora.Playtest.CoursePlace;
using static Velmora.Playtest.Saves;

namespace Velmora.Playtest;

/// <summary>A run of map tutorial steps that follow one another, and a saved game in which it is due.</summary>
public sealed record MapCourse(int LevelsWon, Action<KeyValueStore>? Flags, CoursePlace Where, params MapStep[] Steps)
{
    public static readonly MapCourse Welcome = new(
        1,
        With(FirstTimeOnLevelScreen, false) + With(canShowWelcomeMessage, true),
        Map,
        FirstRestaurant,
        SecondLevel,
        BeatTheTarget
    );

    public static readonly MapCourse FreeUpgrades = new(
        3,
        With(isUpgradeTutCompleted, false),
        StartPopup,
        Upgrades,
        FreePlates,
        BuyPlates,
        FreeBurner,
        BuyBurner
    );

    /// <summary>
    /// Null flags add nothing to the save: the number of levels won and the untaught steps then
    /// have to make the course due.
    /// </summary>
    public static readonly IReadOnlyList<MapCourse> All =
    [
        Welcome,
        FreeUpgrades,
        new(4, With(CanShowFirstMedalMissingTutorial, true), Map, MissedKey),
        new(4, null, StartPopup, Dishes),
        new(4, With(canShowLifeTutorial, true), Map, LostLife, OutOfLives),
        new(4, With(gameLost, true), StartPopup, UpgradeAfterLoss),
        new(5, With(CanShowChallengeTut, true), Map, Challenge),
        new(6, With(MedalImportanceTut, true), StartPopup, KeysMatter, StarsForKey),
        new(GameData.ASUnlockLevel, null, StartPopup, AutoServe),
        new(10, null, StartPopup, Likes),
        new(12, With(AchievementTutorial, false) + With(AC_ServdCust, 1000), MapAfterALevel, MapStep.Achievement),
        new(14, null, StartPopup, NoBurning),
        new(GameData.BPBoosterUnlockLevel, null, StartPopup, BurnProof),
        new(19, With(canShowMedalTutorial, true), Map, TooFewKeys),
        new(GameData.FCUnlockLevel, null, StartPopup, FastCook),
        new(24, null, StartPopup, LoseNoCustomer),
        new(25, null, StartPopup, NoTrash),
        new(GameData.DCUnlockLevel, null, StartPopup, DoubleCredit),
    ];

    /// <summary>
    /// LevelsWon also serves as the index from 0 of the next level, so this is the restaurant where
    /// play goes on, even when the last win finished the one before.
    /// </summary>
    public Restaurant Restaurant => Restaurants.Holding(LevelsWon);
    /// <summary>
    /// Counts from 1 within the restaurant: 30 levels won with 25 before it gives level 6.
    /// </summary>
    public int NextLevelNumber => LevelsWon - Restaurant.LevelsBefore + 1;
    public Action<KeyValueStore> Save => WithLevelsWon(LevelsWon) + MapTaught + NotTaught(Steps) + Flags;

    /// <summary>Plays from the launch to where the first step comes up.</summary>
    public TestGame Begin(TestGame game)
    {
        // Each course goes through the map first. One due on the map itself needs nothing more.
        game.EnterMap();
        if (Where == MapAfterALevel)
            game.ReturnToMap();
        else if (Where == StartPopup)
            game.OpenLevel(Restaurant, NextLevelNumber);
        return game;
    }
}

/// <summary>Where a course's first step comes up.</summary>
public enum CoursePlace
{
    Map,
    /// <summary>
    /// The map entered a second time, with the flag for coming from the main menu cleared.
    /// </summary>
    MapAfterALevel,
    /// <summary>
    /// The popup of the next level to win, opened from the map.
    /// </summary>
    StartPopup,
}
