namespace Velmora.Game.Core;

public static class Restaurants
{
    public static readonly Restaurant Bakery = new(6, "bakery");
    public static readonly Restaurant Taco = new(1, "taco");
    public static readonly Restaurant Doughnut = new(8, "doughnut");
    public static readonly Restaurant FastFood = new(0, "fast-food");
    public static readonly Restaurant Bistro = new(5, "bistro");
    public static readonly Restaurant Sundae = new(7, "sundae");
    public static readonly Restaurant Burger = new(4, "burger");
    public static readonly Restaurant Seafood = new(2, "seafood");

    /// <summary>By number, with the name of restaurant 3, which never opens.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Fast Fooder",
        "Picantes de Taco",
        "Caspian Sea Food",
        "Twin Pizzeria",
        "Bash's Burger",
        "Gourmet Bistro",
        "Bread & Butter",
        "Sundae Funday",
        "Mr. Donuts",
    ];

    public static readonly IReadOnlyList<Restaurant> InUnlockOrder =
    [
        Bakery,
        Taco,
        Doughnut,
        FastFood,
        Bistro,
        Sundae,
        Burger,
        Seafood,
    ];

    /// <summary>
    /// The latest unlocked restaurant, as saved. A save that names none reads as the last restaurant whose first level
    /// is open, so that a lost or damaged value neither hides what was won nor leads to one that is not.
    /// </summary>
    public static Restaurant LatestUnlocked =>
        Numbered(
            Saved.GetInt(
                SharedPreferences.latestUnlockedRestaurant,
                InUnlockOrder.LastOrDefault(each => LevelState.Of(each.Number, 0) != LevelState.Locked, Bakery).Number
            )
        );

    public static Restaurant Numbered(int number) =>
        InUnlockOrder[Array.IndexOf(GameData.restaurantUnlockOrder, number)];

    /// <summary>The restaurant that a global level number lies in; the last one for any number beyond the game.</summary>
    public static Restaurant Holding(int globalLevel) => InUnlockOrder.Last(each => each.LevelsBefore <= globalLevel);
}
