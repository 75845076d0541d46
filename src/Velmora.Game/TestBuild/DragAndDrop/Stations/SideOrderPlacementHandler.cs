/*
 * Remembers the portion placed on it, and is free before the first one and again once that portion
 * is destroyed.
 */
namespace Velmora.Game.TestBuild;

/// <summary>The spot for one portion.</summary>
public sealed class SideOrderPlacementHandler : Component
{
    private SceneObject? portion;

    public bool isSideOrderSpotEmpty => !portion.Exists();

    public void Place(SceneObject item) => portion = Owner.Add(item);
}
