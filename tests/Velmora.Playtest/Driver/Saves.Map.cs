/*
 * Builds actions that write map progress into a store; nothing is written until the combined
 * action runs. Parts joined with + run from left to right and the last write to a key wins, so
 * NotTaught works only when it is added after MapTaught. WithLevelsWon already includes
 * PrivacyAccepted and writes every level's state, not just the won ones.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

public static partial class Saves
{
    /// <summary>The map has nothing left to teach or to give.</summary>
    public static Action<KeyValueStore> MapTaught =>
        With(SharedPreferences.FirstTimeOnLevelScreen, true)
        + With(SharedPreferences.isUpgradeTutCompleted, true)
        + With(SharedPreferences.AchievementTutorial, true)
        + With(SharedPreferences.CanShowChallengeTut, false)
        + With(SharedPreferences.gifted, 1)
        + (store => Array.ForEach(SharedPreferences.TutLevelScreen, key => With(key, true)(store)));

    /// <summary>Takes back what <see cref="MapTaught"/> says of some steps.</summary>
    public static Action<KeyValueStore> NotTaught(params MapStep[] steps) =>
        store => Array.ForEach(steps, step => With(SharedPreferences.TutLevelScreen[(int)step], false)(store));

    /// <summary>The first levels of the game are won with three stars and their keys, and the next is open.</summary>
    public static Action<KeyValueStore> WithLevelsWon(int count) =>
        PrivacyAccepted
        + With(SharedPreferences.DirectedGamePlay, true)
        + With(SharedPreferences.isStoryFinished, true)
        + With(SharedPreferences.FirstTimePlay, false)
        + With(SharedPreferences.RestLevelsInitiallyLocked, 1)
        + With(SharedPreferences.Keys, count)
        + With(SharedPreferences.HighestLevelUnlocked, count)
        + With(SharedPreferences.latestUnlockedRestaurant, Restaurants.Holding(count).Number)
        + (
            store =>
            {
                for (int level = 0; level < GameData.TotalLevels; level++)
                {
                    var restaurant = Restaurants.Holding(level);
                    // With a count of 2, levels 0 and 1 get 3, level 2 is open and level 3 onwards
                    // is locked. A count equal to TotalLevels leaves none open.
                    int state =
                        level < count ? 3
                        : level == count ? LevelState.Open
                        : LevelState.Locked;
                    // The state is keyed by the level's place within its restaurant, so the levels
                    // of earlier restaurants are subtracted.
                    store.SetInt(LevelState.Key(restaurant.Number, level - restaurant.LevelsBefore), state);
                    // The key flag uses the level's number across the whole game, and exactly
                    // count flags are true, in agreement with Keys.
                    With(SharedPreferences.isKeyCollected + level, level < count)(store);
                }
            }
        );
}
