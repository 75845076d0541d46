namespace Velmora.Game.Level;

/// <summary>The coins on the counter before a seat (1 to 4). Hidden until a customer has paid.</summary>
public static class CollectCoinsLayout
{
    public static SceneObject Build(int coinsID, Vector2 position) =>
        new("Coins" + coinsID) { Position = position, Active = false }; // TODO
}
