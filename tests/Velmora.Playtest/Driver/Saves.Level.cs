/*
 * Builds saves for a chosen point in the game by adding up small store writers. They run in the
 * order of addition, so a later write to a key replaces an earlier one. AtLevel and KitchenTaught
 * both rely on Taught, which turns a number of levels won into one restaurant's lesson flags.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Level;

namespace Velmora.Playtest;

public static partial class Saves
{
    /// <summary>
    /// Marks steps 0 to 24 of a lesson.
    /// </summary>
    private const int LessonSteps = 25;

    /// <summary>
    /// The save of a player who has reached a level (an index from 0) and bought nothing. Everything before it is won
    /// and taught; what the level itself teaches or introduces is still to come.
    /// </summary>
    public static Action<KeyValueStore> AtLevel(int restaurant, int level)
    {
        // The level's index across all restaurants, which is also the number of levels won before
        // it.
        int reached = GameData.GlobalLevel(restaurant, level);
        var save = WithLevelsWon(reached) + MapTaught + With(SharedPreferences.DirectedGamePlay, reached > 0);
        // Caps the wins at the restaurant's size: with 30 reached, one of 25 levels gets 25 and
        // the next gets 5.
        foreach (var each in Restaurants.InUnlockOrder.Where(each => each.LevelsBefore <= reached))
            save += Taught(each.Number, Math.Min(reached - each.LevelsBefore, each.LevelCount));
        // Strictly below, so an item that this very level unlocks is still to be introduced.
        foreach (var item in ItemUnlock.AllOf(restaurant).Where(item => item.Level < level))
            save += With(ShownOffKey(restaurant, item.Code), true);
        for (int won = 0; won < reached; won++)
        {
            // The key takes the index within the restaurant: level 27 with 25 before it gives 2.
            var place = Restaurants.Holding(won);
            save += With(SharedPreferences.GemsGainedFromLevel[place.Number] + (won - place.LevelsBefore), 3);
        }

        // The rating popup has just had its turn.
        save += With(SharedPreferences.GameOverCounter, 0);
        // A player at the very first level has still to see these hints.
        return reached > 0 ? save + BakeryHintsSeen : save;
    }

    /// <summary>A restaurant's kitchen has nothing left to teach or to introduce.</summary>
    public static Action<KeyValueStore> KitchenTaught(int restaurant) =>
        Taught(restaurant, Restaurants.Numbered(restaurant).LevelCount)
        + BakeryHintsSeen
        + With(SharedPreferences.DirectedGamePlay, true);

    private static Action<KeyValueStore> BakeryHintsSeen =>
        StepsSeen(SharedPreferences.TutRes06)
        + With(SharedPreferences.isPauseTutCompleted, true)
        + With(SharedPreferences.isLikesTutCompleted, true)
        + With(SharedPreferences.FirstDishBurned, true);

    private static Action<KeyValueStore> StepsSeen(string prefix) =>
        store =>
        {
            for (int step = 0; step < LessonSteps; step++)
                With(prefix + step, true)(store);
        };

    /// <summary>
    /// Two codes can share a key, and any code not named takes the fourth.
    /// </summary>
    private static string ShownOffKey(int restaurant, string code) =>
        code switch
        {
            "A" => SharedPreferences.EnabledIngrediantsOnRestaurant[restaurant],
            "S" => SharedPreferences.EnabledSideOrdersOnRestaurant[restaurant],
            "MD1" or "CD1D2" => SharedPreferences.EnabledItemsOnRestaurant[restaurant][0],
            "MD2" or "CD3" => SharedPreferences.EnabledItemsOnRestaurant[restaurant][1],
            "AD1" or "CD3D4" => SharedPreferences.EnabledItemsOnRestaurant[restaurant][2],
            _ => SharedPreferences.EnabledItemsOnRestaurant[restaurant][3],
        };

    /// <summary>
    /// Writes false as well as true, so it also clears flags. With 3 levels won, items of levels 0
    /// to 2 count as served and one of level 3 does not.
    /// </summary>
    private static Action<KeyValueStore> Taught(int restaurant, int levelsWon)
    {
        var save = With(SharedPreferences.isResTutorialCompleted + restaurant, levelsWon > 0);
        foreach (var item in ItemUnlock.AllOf(restaurant))
            save += With(item.ServedKey, item.Level < levelsWon);
        // The first restaurant gets neither the step flags nor the stop flag below.
        if (restaurant == GameData.FirstRestaurantIndex)
            return save;
        // Unlock levels are indexes from 0, so the level is behind the player only once the wins
        // exceed it.
        if (levelsWon > GameData.aptzrUnlkLvl)
            save += StepsSeen($"TutRes0{restaurant}_");
        return save + With(SharedPreferences.isStopedForRes + restaurant, levelsWon > GameData.sideOdrUnlkLvl);
    }
}
