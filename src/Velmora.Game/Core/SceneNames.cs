/*
 * Holds the texts that identify scenes, with the restaurants' in a list whose index is the
 * restaurant number, 0 to 8, so entries must keep their places even where a restaurant never
 * opens.
 */
namespace Velmora.Game.Core;

public static class SceneNames
{
    public const string Launch = "Loading";
    public const string MainMenu = "GameStartLayer";
    public const string Story = "Story";
    public const string Map = "LevelsLayer";

    /// <summary>By restaurant number. The names are identifiers only, and restaurant 3 never opens.</summary>
    public static readonly IReadOnlyList<string> Restaurants =
    [
        "0-FastFood-Restaurant",
        "1-Taco-Restaurant",
        "2-Seafood-Restaurant",
        "3-Pizza-Restaurant",
        "4-ChikenBrost-Restaurant",
        "5-French-Restaurant",
        "6-Hamburger-Restaurant",
        "7-IceCream-Restaurant",
        "8-Donut-Restaurant",
    ];
}
