using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Game;

/// <summary>What each scene loads ahead, popups included. Art that two scenes share stays in memory between them.</summary>
internal static class SceneArt
{
    /// <summary>What the loading screen shows, the truck of every restaurant included.</summary>
    public static IEnumerable<Sprite> Launch =>
        Folders("brand", "loading").Concat(Restaurants.InUnlockOrder.Select(restaurant => restaurant.Truck));
    public static IEnumerable<Sprite> MainMenu => Folders("menu").Concat(Everywhere);
    public static IEnumerable<Sprite> Story => Folders("story").Concat(Everywhere);
    public static IEnumerable<Sprite> Map => Folders("map", "recipes").Concat(InPlay);

    public static IEnumerable<Sprite> Everywhere =>
        Launch.Concat(Folders("kit", "icons")).Concat(Portraits(Portrait.Lomira));

    private static IEnumerable<Sprite> InPlay =>
        Everywhere
            .Concat(Folders("level", "kitchens/effects", "sweets", "results", "rewards", "store"))
            .Concat(TimerRing.Sprites)
            .Concat(Portraits(CastPicker.Cast.Select(person => person.Art)));

    public static IEnumerable<Sprite> Of(Restaurant restaurant) => Folders(restaurant.ArtFolder).Concat(InPlay);

    private static IEnumerable<Sprite> Folders(params string[] folders) => folders.SelectMany(Sprite.AllIn);

    private static IEnumerable<Sprite> Portraits(params IEnumerable<string> people) =>
        people.SelectMany(person => Portrait.SpritesOf(person));
}
