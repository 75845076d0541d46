namespace Velmora.Game.TestBuild;

/// <summary>A product that is put together from dragged ingredients.</summary>
public sealed record ProductManager(string ProductName, IReadOnlyList<int> ingredientsIDs)
{
    public int totalIngredients => ingredientsIDs.Count;
}
