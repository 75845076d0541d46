using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>What the keys open, whether they were won or bought.</summary>
public static class RestaurantUnlock
{
    /// <summary>With the keys of all open restaurants, opens the next one or, after the last, ends the game.</summary>
    public static void UnlockNextRes()
    {
        int position = ResSceneControler.LatestUnlocked.Position;
        bool hasAllKeys = Saved.GetInt(SharedPreferences.Keys) == GameData.LevelsNumByRes[position];
        if (!hasAllKeys || Saved.GetFlag(SharedPreferences.HasGameEnded))
            return;

        Saved.Add(SharedPreferences.AC_restUnlock);
        if (Restaurants.InUnlockOrder.ElementAtOrDefault(position + 1) is not { } next)
        {
            Saved.SetFlag(SharedPreferences.HasGameEnded, true);
            return;
        }
        Saved.SetInt(SharedPreferences.latestUnlockedRestaurant, next.Number);
        LevelState.Set(next.Number, 0, LevelState.Open);
        Saved.SetFlag(SharedPreferences.NewResUnlocked, true);
        ItemUnlock.ResetCustomersStopingPrefs();
    }
}
