using Velmora.Engine.Storage;

namespace Velmora.Playtest;

public static partial class Saves
{
    public static Action<KeyValueStore> WithLives(int lives) =>
        With(SharedPreferences.Lauched, 1) + With(SharedPreferences.Lifes, lives);

    /// <summary>Every level up to the end of a restaurant is won, its first few with one star and no key.</summary>
    public static Action<KeyValueStore> MissingKeys(int restaurant, int count)
    {
        var latest = Restaurants.Numbered(restaurant);
        int last = latest.LevelsBefore + latest.LevelCount - 1;
        var save = WithLevelsWon(last) + MapTaught + With(SharedPreferences.Keys, last + 1 - count);
        for (int level = 0; level < latest.LevelCount; level++)
        {
            save += With(LevelState.Key(restaurant, level), level < count ? 1 : 3);
            save += With(SharedPreferences.isKeyCollected + (latest.LevelsBefore + level), level >= count);
        }
        return save;
    }
}
