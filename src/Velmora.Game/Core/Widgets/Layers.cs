namespace Velmora.Game.Core;

/// <summary>The sort orders of the game's canvases, from back to front. A scene's own objects lie below them all.</summary>
public static class Layers
{
    /// <summary>Food and coins on their way across the scene.</summary>
    public const int Flights = 10;

    /// <summary>Covers the map, but not its buttons.</summary>
    public const int LevelRing = 15;
    public const int Hud = 20;
    public const int KitchenTutorial = 50;
    public const int Popup = 100;

    /// <summary>Rewards flying to their counters, in front of the popup that gave them.</summary>
    public const int Rewards = 200;

    /// <summary>Lessons that point into popups.</summary>
    public const int MapTutorial = 300;
    public const int Loading = 400;

    /// <summary>What stands in front of the whole game: the privacy popup, ads and the purchase sheet.</summary>
    public const int System = 500;
}
