using Velmora.Engine.Storage;
using Velmora.Game.Kitchen;

namespace Velmora.Playtest.Bench;

/// <summary>The busiest that the game gets: the last level of the kitchen with the most stations, all of them bought.</summary>
internal static class Rush
{
    /// <summary>Far enough away for the restaurant to stay open while it is measured.</summary>
    public const string Target = "T=400+ET=200";

    public static Restaurant Restaurant => Kitchens.All.MaxBy(Stations)!.Restaurant;
    public static int Level => Restaurant.LevelCount - 1;

    /// <summary>At the end of the game, so that every restaurant can be visited.</summary>
    public static Action<KeyValueStore> Save =>
        Saves.AtLevel(Restaurants.InUnlockOrder[^1].Number, Restaurants.InUnlockOrder[^1].LevelCount - 1)
        + Saves.KitchenTaught(Restaurant.Number)
        + Saves.AllStations(Restaurant.Number);

    private static int Stations(KitchenDefinition kitchen) =>
        kitchen.Toppings.Count
        + kitchen.Courses.Select(kitchen.Plan.Of).Sum(course => course.Pans.Count + course.Plates.Count);
}
