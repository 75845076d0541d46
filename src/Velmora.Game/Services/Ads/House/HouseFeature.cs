namespace Velmora.Game.Services;

/// <summary>What a house card advertises: a restaurant, with a line of praise.</summary>
public sealed record HouseFeature(Restaurant Restaurant, string Slogan)
{
    /// <summary>In the order in which the restaurants open.</summary>
    private static readonly string[] Slogans =
    [
        "Warm conchas, straight from the oven!",
        "Tacos with a kick, all day long!",
        "Life is better with sprinkles!",
        "Stacked high and served fast!",
        "A little taste of the riverside!",
        "The coolest spot on the beach!",
        "Hot off the lakeside grill!",
        "The catch of the day, every day!",
    ];

    /// <summary>The main dish with all its toppings, the drink and the side order.</summary>
    public IEnumerable<Sprite> Dishes =>
        new[] { Restaurant == Restaurants.Bakery ? "cd1d2" : "md1d2", "d", "s" }.Select(code =>
            Sprite.Named($"{Restaurant.ArtFolder}/dish-{code}")
        );

    public static HouseFeature Any() => At(App.CosmeticRandom.Next(Slogans.Length));

    public static HouseFeature At(int position) => new(Restaurants.InUnlockOrder[position], Slogans[position]);
}
