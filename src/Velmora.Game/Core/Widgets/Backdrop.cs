namespace Velmora.Game.Core;

/// <summary>Scenery as wide as the bleed, placed by its top edge on the stage.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(Sprite sprite, float? top = null)
        : base(sprite) => (Pivot, Position) = (Anchors.TopLeft, new Vector2(Stage.Bleed.Left, top ?? Stage.Bleed.Top));
}
