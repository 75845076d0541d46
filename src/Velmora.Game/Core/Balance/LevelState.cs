namespace Velmora.Game.Core;

/// <summary>What is saved of each level: locked, open, or its 1 to 3 stars; and whether its key is collected.</summary>
public static class LevelState
{
    public const int Locked = -1;
    public const int Open = 0;
    public const int MostStars = 3;

    /// <summary>The saved key of a level's state, by restaurant number and level index.</summary>
    public static string Key(int restaurant, int level) => SharedPreferences.resLevelsState[restaurant] + level;

    public static int Of(int restaurant, int level, int fallback = Locked) =>
        Saved.GetInt(Key(restaurant, level), fallback);

    public static void Set(int restaurant, int level, int state) => Saved.SetInt(Key(restaurant, level), state);

    /// <param name="globalLevel">See <see cref="GameData.GlobalLevel"/>.</param>
    public static bool HasKey(int globalLevel) => Saved.GetFlag(SharedPreferences.isKeyCollected + globalLevel);

    public static void GiveKey(int globalLevel) => Saved.SetFlag(SharedPreferences.isKeyCollected + globalLevel, true);

    /// <summary>Locks every level of the game but the very first.</summary>
    public static void LockAllButFirst()
    {
        foreach (var restaurant in Restaurants.InUnlockOrder)
            for (int level = 0; level < restaurant.LevelCount; level++)
                if (restaurant.LevelsBefore + level > 0)
                    Set(restaurant.Number, level, Locked);
    }
}
