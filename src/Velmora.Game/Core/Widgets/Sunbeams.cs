using SkiaSharp;

namespace Velmora.Game.Core;

/// <summary>
/// Beams of light cut from a round glow. Only the cut turns with the object: the glow looks the same at every turn,
/// so its pixels are copied upright, which costs a small part of resampling them turned.
/// </summary>
public sealed class Sunbeams(Sprite glow) : Image(glow)
{
    private const int Beams = 16;

    /// <summary>Each beam fills half of its share of the circle, from the centre out to the rim.</summary>
    private static readonly SKPath Cut = CutOfUnitCircle();

    /// <summary>The glow is stretched over the whole size, whatever the shape of its own canvas.</summary>
    protected override Look? Look =>
        Sprite is null ? null : new Look(Rect.Around(Vector2.Zero, Size), HashCode.Combine(Sprite, Tint, Size));

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var area = Rect.Around(Vector2.Zero, Size);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Scale(area.Width / 2, area.Height / 2);
        canvas.ClipPath(Cut, antialias: true);
        painter.DrawUnturned(Sprite, area, Tint);
        canvas.Restore();
    }

    private static SKPath CutOfUnitCircle()
    {
        using var builder = new SKPathBuilder();
        const float Pitch = MathF.Tau / Beams;
        for (int beam = 0; beam < Beams; beam++)
        {
            float from = beam * Pitch;
            builder.MoveTo(0, 0);
            builder.LineTo(MathF.Cos(from), MathF.Sin(from));
            builder.LineTo(MathF.Cos(from + Pitch / 2), MathF.Sin(from + Pitch / 2));
            builder.Close();
        }
        return builder.Detach();
    }
}
