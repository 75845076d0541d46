/*
 * Paints a rounded rectangle centred on its own origin, in its current size and colour.
 */
namespace Velmora.Engine.Ui;

/// <summary>A rectangle of one colour, for dimming, fades and rules.</summary>
public class Box(Color color) : SceneObject
{
    public Color Color { get; set; } = color;
    public float CornerRadius { get; init; }

    /// <summary>
    /// The hash takes in the colour, radius and size that Draw uses; another property that alters
    /// the painting belongs here too.
    /// </summary>
    protected internal override Look? Look =>
        new Look(Rect.Around(Vector2.Zero, Size), HashCode.Combine(Color, CornerRadius, Size));

    protected internal override void Draw(Painter painter) =>
        painter.Canvas.DrawRoundRect(
            Rect.Around(Vector2.Zero, Size).ToSkia(),
            CornerRadius,
            CornerRadius,
            painter.Fill(Color)
        );
}
