/*
 * Moves a save forward by one restaurant per call, following the unlock order. It finishes the
 * level that the previous call left, wins all but the last level of the next restaurant, then
 * writes the totals to match. Once every restaurant has been opened it changes nothing.
 */
namespace Velmora.Game.Core;

/// <summary>The test build's shortcut through the game.</summary>
public static class RestaurantUnlocker
{
    private const int AllStars = 3;

    /// <summary>Opens the next restaurant, with every key won but that of its last level.</summary>
    public static void UnlockRestaurantsNow()
    {
        // The number opened so far is also the index of the next one to open.
        int position = Saved.GetInt(SharedPreferences.UnlockResCount);
        if (position >= Restaurants.InUnlockOrder.Count)
            return;
        // Comes before the new wins are written, since the first call resets the level locks.
        if (position == 0)
            SkipIntroduction();
        else
            WinOutright(Restaurants.InUnlockOrder[position - 1], GameData.LevelsInRestaurants[position - 1] - 1);

        var restaurant = Restaurants.InUnlockOrder[position];
        int last = restaurant.LevelCount - 1;
        for (int level = 0; level < last; level++)
            WinOutright(restaurant, level);
        LevelState.Set(restaurant.Number, last, 1);

        // Levels before the last one, over the whole game: with 40 levels before this restaurant
        // and 40 in it, last is 39 and won is 79.
        int won = restaurant.LevelsBefore + last;
        Saved.SetInt(SharedPreferences.HighestLevelUnlocked, won);
        Saved.SetInt(SharedPreferences.AC_LevelsWon, won);
        Saved.SetInt(SharedPreferences.Keys, won);
        Saved.SetInt(SharedPreferences.latestUnlockedRestaurant, restaurant.Number);
        Saved.SetInt(SharedPreferences.UnlockResCount, position + 1);
    }

    private static void SkipIntroduction()
    {
        Saved.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Saved.SetFlag(SharedPreferences.isStoryFinished, true);
        Saved.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        LevelState.LockAllButFirst();
    }

    /// <summary>
    /// The key goes by the level's index in the whole game, the stars by restaurant number and
    /// level within it.
    /// </summary>
    private static void WinOutright(Restaurant restaurant, int level)
    {
        LevelState.GiveKey(restaurant.LevelsBefore + level);
        LevelState.Set(restaurant.Number, level, AllStars);
    }
}
