namespace Velmora.Game.Core;

/// <summary>
/// Keeps what the layout placed along the top of the safe area along the top of what the window shows, so that a
/// taller window, such as a tablet's, does not leave it floating below the edge.
/// </summary>
public sealed class PinnedToTop : Component
{
    private float placedAt;

    /// <summary>A group of pieces, each placed against the safe area, that moves up with the window's top edge.</summary>
    public static SceneObject Holding(params SceneObject[] pieces) =>
        new("Along the top") { Components = { new PinnedToTop() }, Children = { pieces } };

    protected override void OnCreated()
    {
        placedAt = Owner.Y;
        Follow();
    }

    protected override void OnAnimate() => Follow();

    private void Follow() => Owner.Y = placedAt + Runtime.Camera.View.Top - Stage.SafeArea.Top;
}
