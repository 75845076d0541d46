using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Game;

/// <summary>
/// What each scene loads ahead: what it shows at its own size, and what it shows later without being asked, such as
/// a kitchen's customers and its result. What is shown at another size, and a popup that a tap opens, are made in
/// the frame that first shows them, all at once, unless the canvas that the tap is on had them made while it rested
/// (<see cref="SceneObject.Opens"/>). Art that two scenes share stays in memory between them.
/// </summary>
internal static class SceneArt
{
    /// <summary>What the loading screen shows, which every scene change goes through.</summary>
    public static IEnumerable<Sprite> Launch => Folders("brand", "loading");
    public static IEnumerable<Sprite> MainMenu => Folders("menu").Concat(Everywhere);
    public static IEnumerable<Sprite> Story => Folders("story").Concat(Everywhere);
    public static IEnumerable<Sprite> Map => [Backdrop.AsDrawn("map/street"), .. Everywhere];

    public static IEnumerable<Sprite> Everywhere => Launch.Concat(Folders("kit", "icons"));

    public static IEnumerable<Sprite> Of(Restaurant restaurant) =>
        Folders(restaurant.ArtFolder, "level", "kitchens/effects", "sweets", "results")
            .Concat(TimerRing.Sprites)
            .Concat(Portraits([Portrait.Lomira, .. CastPicker.Cast.Select(person => person.Art)]))
            .Concat(Everywhere);

    /// <summary>
    /// Art that is drawn only in parts, each made at the size it is drawn at: whole, it is never shown, and at a large
    /// window it would hold megabytes in every scene.
    /// </summary>
    private static readonly Sprite[] DrawnInPartsOnly = [Flourishes.SunburstArt];

    private static IEnumerable<Sprite> Folders(params string[] folders) =>
        folders.SelectMany(Sprite.AllIn).Except(DrawnInPartsOnly).Select(Backdrop.AsDrawn);

    private static IEnumerable<Sprite> Portraits(params IEnumerable<string> people) =>
        people.SelectMany(person => Portrait.SpritesOf(person));
}
