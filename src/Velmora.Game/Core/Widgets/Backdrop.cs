namespace Velmora.Game.Core;

/// <summary>Scenery as wide as the bleed, placed by its top edge on the stage.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(Sprite sprite, float? top = null)
        : base(sprite.AsScenery()) =>
        (Pivot, Position) = (Anchors.TopLeft, new Vector2(Stage.Bleed.Left, top ?? Stage.Bleed.Top));

    /// <summary>A sprite as a scene draws it: art as wide as the bleed is only ever drawn as a backdrop.</summary>
    public static Sprite AsDrawn(Sprite sprite) => sprite.Size.X == Stage.Bleed.Width ? sprite.AsScenery() : sprite;
}
