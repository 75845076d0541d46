/*
 * Builds the saved games from which the monkey starts. Each entry of All joins a name to a
 * function that draws its details from the given Random and returns one action that fills a store.
 * That action is a chain of small writers joined with +, which run from left to right, so a later
 * writer wins where two set the same key. Levels are numbered from zero across all restaurants,
 * and At turns such a number into a restaurant and a level within it.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Playtest.Saves;

namespace Velmora.Playtest;

/// <summary>A kind of saved game that the monkey starts from; chance fills in the details.</summary>
public sealed record MonkeyStart(string Name, Func<Random, Action<KeyValueStore>?> Save)
{
    private static int LastLevel => GameData.TotalLevels - 1;

    /// <summary>
    /// The first entry gives null in place of a writer, so whoever calls Save must allow for it.
    /// Details are drawn when Save is called, not when the list is built.
    /// </summary>
    public static readonly IReadOnlyList<MonkeyStart> All =
    [
        new("an empty data folder", _ => null),
        new("a lesson on the map", random => random.Pick(MapCourse.All).Save + Purse(random.Next(300))),
        new("no lives and no gems", random => Anywhere(random) + WithLives(0) + Purse(0)),
        new("riches", random => Anywhere(random) + Purse(1_000_000) + Boosters(99)),
        new("the bakery's hints", random => WithLevelsWon(random.Next(1, 16)) + Purse(random.Next(300))),
        new("the last level", _ => At(LastLevel) + Purse(20_000) + AllStations(Restaurants.Holding(LastLevel).Number)),
        new("after the ending", _ => Ending + Purse(500)),
        new(
            "missing keys",
            random =>
                MissingKeys(random.Pick(Restaurants.InUnlockOrder).Number, random.Next(1, 4)) + Purse(random.Next(300))
        ),
        new("a restaurant's last level", random => At(LastOf(random.Pick(Restaurants.InUnlockOrder))) + Purse(20_000)),
        new("a kitchen's lessons", random => At(random.Pick(Restaurants.InUnlockOrder).LevelsBefore + random.Next(4))),
        .. Restaurants.InUnlockOrder.Select(restaurant => new MonkeyStart(
            restaurant.Name,
            random =>
                At(restaurant.LevelsBefore + random.Next(restaurant.LevelCount))
                + Purse(random.Next(3000))
                + Boosters(random.Next(3))
        )),
    ];

    /// <summary>
    /// The ledger compares the key count with the levels whose key is held, so the last level's key
    /// is marked here together with the full count.
    /// </summary>
    private static Action<KeyValueStore> Ending =>
        At(LastLevel)
        + With(LevelState.Key(Restaurants.Holding(LastLevel).Number, Restaurants.Holding(LastLevel).LevelCount - 1), 3)
        + With(isKeyCollected + LastLevel, true)
        + With(Keys, GameData.TotalLevels)
        + With(HasGameEnded, true);

    private static int LastOf(Restaurant restaurant) => restaurant.LevelsBefore + restaurant.LevelCount - 1;

    /// <summary>
    /// The draw starts at 1, so level 0 is left to other entries.
    /// </summary>
    private static Action<KeyValueStore> Anywhere(Random random) => At(random.Next(1, GameData.TotalLevels));

    private static Action<KeyValueStore> At(int globalLevel)
    {
        var restaurant = Restaurants.Holding(globalLevel);
        // With 20 levels before the restaurant, global level 23 becomes its level 3.
        return AtLevel(restaurant.Number, globalLevel - restaurant.LevelsBefore);
    }

    /// <summary>The gems of the first launch are spent already.</summary>
    private static Action<KeyValueStore> Purse(int coins) =>
        With(c1, 1) + With(coinsCount, coins) + With(diamondsCount, coins / 20);

    private static Action<KeyValueStore> Boosters(int each) =>
        store => Array.ForEach(BoosterCount, key => store.SetInt(key, each));
}
