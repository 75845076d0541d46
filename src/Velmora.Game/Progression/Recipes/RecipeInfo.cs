using System.Text.Json;

namespace Velmora.Game.Progression;

/// <summary>A page of the recipe book.</summary>
/// <param name="kitchen">The <see cref="Restaurant.Theme"/> of the restaurant that serves it.</param>
/// <param name="dish">Its sprite in that kitchen's art.</param>
public sealed record RecipeInfo(
    string name,
    string kitchen,
    string dish,
    string portions,
    IReadOnlyList<string> ingrediants,
    IReadOnlyList<string> methodSteps
)
{
    /// <summary>The keys from one recipe to the next.</summary>
    public const int KeysApart = 3;

    public int keysNeeded { get; private init; }

    public Restaurant Restaurant => Restaurants.InUnlockOrder.First(each => each.Theme == kitchen);
    public Sprite myImg => $"{Restaurant.ArtFolder}/{dish}";

    /// <summary>Every recipe, in the order in which they are unlocked.</summary>
    public static IReadOnlyList<RecipeInfo> LoadBook() =>
        [
            .. JsonSerializer
                .Deserialize<RecipeInfo[]>(Assets.ReadText("recipes/recipes.json"))!
                .Select((recipe, index) => recipe with { keysNeeded = KeysApart * (index + 1) }),
        ];

    public bool IsUnlockedBy(int keys) => keys >= keysNeeded;

    /// <summary>How many of some keys were won since the recipe before this one.</summary>
    public int KeysTowards(int keys) => Math.Clamp(keys - keysNeeded + KeysApart, 0, KeysApart);
}
