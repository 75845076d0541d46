namespace Velmora.Game.Core;

/// <summary>
/// Moves what the layout placed against the safe area up with the top of what the window shows, so that a taller
/// window, such as a tablet's, neither leaves a top bar floating below the edge nor a popup sitting low.
/// </summary>
public sealed class KeptInView : Component
{
    /// <summary>How much of the room above the safe area the object rises by.</summary>
    private readonly float rise;

    /// <summary>How far it has been moved so far, so that the layout may still place it.</summary>
    private float moved;

    /// <summary>How far the object stands above where the layout placed it.</summary>
    public float Moved => moved;

    private KeptInView(float rise) => this.rise = rise;

    /// <summary>Keeps a piece placed along the top of the safe area along the top of the window.</summary>
    public static KeptInView AlongTheTop() => new(1);

    /// <summary>
    /// Keeps a piece placed about the middle of the safe area in the middle of the window. The safe area's bottom is
    /// always the window's, so that is half the room above.
    /// </summary>
    public static KeptInView InTheMiddle() => new(0.5f);

    /// <summary>A group of pieces, each placed against the safe area, that moves up with the window's top edge.</summary>
    public static SceneObject Holding(params SceneObject[] pieces) =>
        new("Along the top") { Components = { AlongTheTop() }, Children = { pieces } };

    protected override void OnEnabled() => Follow();

    protected override void OnAnimate() => Follow();

    private void Follow()
    {
        float wanted = (Runtime.Camera.View.Top - Stage.SafeArea.Top) * rise;
        if (wanted == moved)
            return;
        Owner.Y += wanted - moved;
        moved = wanted;
    }
}
