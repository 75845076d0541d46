/*
 * Photographs the map and the popups that open from it. Take runs three helpers and then shows the
 * ending itself; each launches a game from a save made for its scene and disposes it on return, so
 * two games are not open at once. Inside a helper the taps form a chain, where each one needs the
 * screen that the one before it left open.
 */
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>The map, the level ring, the start popup, the upgrade windows and the ending.</summary>
public sealed class MapShots : IShotSet
{
    public void Take(Album album)
    {
        TakeRoadToALevel(album);
        TakeUpgrades(album);
        TakeRefusedUpgrades(album);

        var finished = Saves.WithLevelsWon(GameData.TotalLevels) + Saves.With(SharedPreferences.HasGameEnded, true);
        using var game = album.Launch(finished + Saves.MapTaught).EnterMap();
        album.Snap(game, "map-ending");
    }

    private static void TakeRoadToALevel(Album album)
    {
        // Laid over the 28 won levels, these entries give one of them the state 1 and a key not
        // yet collected, so the ring shows more than plain wins.
        var keyMissed =
            Saves.With(LevelState.Key(Restaurants.Taco.Number, 6), 1)
            + Saves.With(SharedPreferences.isKeyCollected + 26, false);
        using var game = album.Launch(Saves.WithLevelsWon(28) + Saves.MapTaught + keyMissed).EnterMap();
        album.Snap(game, "map", 1.5f);
        game.Tap("Options");
        album.Snap(game, "map-options");
        // The second tap puts the options away again before the restaurant is tapped.
        game.Tap("Options");
        game.Tap(Restaurants.Taco.Name);
        album.Snap(game, "map-ring", 1.2f);
        game.Tap("Help");
        album.Snap(game, "map-locked-levels");
        game.Tap("OK");
        game.Tap("Level 9");
        album.Snap(game, "map-level-start");
        Booster.BurnProof.Give(3);
        game.Tap("Booster01");
        album.Snap(game, "map-level-start-booster");
        // Overwrites the targets of the open popup, and SetTarget then shows them. Four is the
        // most that the level data tests allow a level.
        GameData.TargetType = ["coins", "nlc", "burn", "trash"];
        SelectLevelPopup.instance!.SetTarget();
        album.Snap(game, "map-level-start-four-targets");
    }

    private static void TakeRefusedUpgrades(Album album)
    {
        using var game = album.Launch(Saves.WithLevelsWon(8) + Saves.MapTaught).EnterMap();
        // Raises whatever is advised until the advice is empty or cannot be bought, which leaves
        // the kitchen with nothing to offer. The loop ends only because each Raise changes what is
        // advised next.
        while (UpgradeAdvice.Recommended(Restaurants.Bakery) is { CanUpgrade: true } item)
            item.Raise();
        game.Tap("Kitchen");
        album.Snap(game, "map-upgrades-none-available");
        game.Tap("Side Order Machine");
        album.Snap(game, "map-upgrade-locked");
        game.Tap("Close");
        game.Tap("Main Dish Burner");
        album.Snap(game, "map-upgrade-full");
    }

    private static void TakeUpgrades(Album album)
    {
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            // Bakery is shown after five wins of its own, the others after nineteen: with a
            // LevelsBefore of 20 the save holds 39 wins.
            var save =
                Saves.WithLevelsWon(restaurant.LevelsBefore + (restaurant == Restaurants.Bakery ? 5 : 19))
                + Saves.MapTaught
                + Saves.With(SharedPreferences.coinsCount, 40)
                + Saves.With(SharedPreferences.mainIngredientsMaxCounts[restaurant.Number][0], 3)
                + Saves.With(SharedPreferences.mainIngredientsMaxCounts[restaurant.Number][2], 2);
            using var game = album.Launch(save).EnterMap();
            game.Tap("Kitchen");
            album.Snap(game, $"map-upgrades-{restaurant.Theme}");
            // Only Taco goes on to the details picture; for the others the game is disposed here,
            // before the next launch.
            if (restaurant != Restaurants.Taco)
                continue;
            game.Tap("Main Dish Burner");
            album.Snap(game, "map-upgrade-details");
        }
    }
}
