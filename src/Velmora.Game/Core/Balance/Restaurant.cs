namespace Velmora.Game.Core;

/// <summary>One of the eight restaurants: its place in the game and where its art is.</summary>
/// <param name="Theme">The word that names its art, such as "bakery".</param>
public sealed record Restaurant(int Number, string Theme)
{
    public string Name => Restaurants.Names[Number];
    public string SceneName => SceneNames.Restaurants[Number];

    /// <summary>Its kitchen's folder under <c>assets/art</c>.</summary>
    public string ArtFolder => $"kitchens/{Theme}";
    public Sprite Truck => $"map/truck-{Theme}";
    public Sprite LockedTruck => $"map/truck-{Theme}-locked";

    /// <summary>Its place in the unlock order, from 0.</summary>
    public int Position => Array.IndexOf(GameData.restaurantUnlockOrder, Number);
    public int LevelCount => GameData.LevelsInRestaurants[Position];

    /// <summary>The levels of all earlier restaurants, which is the global number of its first level.</summary>
    public int LevelsBefore => GameData.LevelsNumByRes[Position] - LevelCount;
}
