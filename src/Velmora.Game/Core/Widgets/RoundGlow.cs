namespace Velmora.Game.Core;

/// <summary>
/// A round picture that is the same mirrored across either of its middle lines, such as the glow behind a prize. It
/// is drawn from the pixels of its top left quarter: a quarter of the memory, which matters for one as wide as the
/// screen.
/// </summary>
public sealed class RoundGlow(Sprite glow) : Image(glow)
{
    /// <summary>The mirrored copies fill the whole area, whatever ink the sprite's own pixels were found to have.</summary>
    protected override Look? Look =>
        base.Look is { } look ? new Look(Rect.Around(Vector2.Zero, Size), look.Content) : null;

    protected override void Draw(Painter painter) =>
        painter.DrawUnturned(Sprite!, Rect.Around(Vector2.Zero, Size), Tint, isSymmetric: true);
}
