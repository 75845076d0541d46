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

    public bool isRecipeUnlocked => keysCount >= keysNeeded;

    /// <summary>How many keys have been won since the recipe before this one.</summary>
    public int KeysTowards => Math.Clamp(keysCount - keysNeeded + KeysApart, 0, KeysApart);

    private static int keysCount => Saved.GetInt(SharedPreferences.Keys);

    /// <summary>Every recipe, in the order in which they are unlocked.</summary>
    public static IReadOnlyList<RecipeInfo> LoadBook() =>
        [
            .. JsonSerializer
                .Deserialize<RecipeInfo[]>(Assets.ReadText("recipes/recipes.json"))!
                .Select((recipe, index) => recipe with { keysNeeded = KeysApart * (index + 1) }),
        ];
}
