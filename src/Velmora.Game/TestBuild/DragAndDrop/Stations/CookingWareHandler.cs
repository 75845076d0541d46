namespace Velmora.Game.TestBuild;

/// <summary>A place that holds one item at a time.</summary>
public sealed class CookingWareHandler : Component
{
    public bool isCookingWareEmpty { get; set; } = true;

    /// <summary>Throws an item away and frees the place that held it.</summary>
    public static void Empty(SceneObject item)
    {
        item.GetAbove<CookingWareHandler>()?.isCookingWareEmpty = true;
        item.Destroy();
    }
}
