using SkiaSharp;

namespace Velmora.Engine.Ui;

/// <summary>
/// Shows a sprite. Until a size is set it has the sprite's own. With one, a sliced sprite stretches to it and any
/// other is fitted inside without distortion.
/// </summary>
public class Image(Sprite? sprite = null) : SceneObject
{
    /// <summary>Sectors of the unit circle by whole degrees, kept because a timer needs one in every frame.</summary>
    private static readonly SKPath?[] Wedges = new SKPath?[360];

    private Vector2? size;

    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The scale of a nine-slice sprite's borders.</summary>
    public float SliceScale { get; init; } = 1;
    public FillKind FillKind { get; init; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public override Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    protected internal override Look? Look =>
        Sprite is null || Fill == 0
            ? null
            : new Look(InkArea(Sprite), HashCode.Combine(Sprite, Tint, Fill, FillKind, SliceScale, Size));

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill == 0)
            return;
        var area = Area(Sprite);
        var filled = area with { Width = area.Width * Fill };

        // A bar keeps its rounded end for as long as there is room for it.
        if (Fill == 1 || (FillKind == FillKind.FromLeft && Sprite.Slicing is not null && filled.Width >= area.Height))
        {
            painter.DrawSprite(Sprite, filled, Tint, SliceScale);
            return;
        }

        var canvas = painter.Canvas;
        canvas.Save();
        if (FillKind == FillKind.Clockwise)
            ClipToWedge(canvas, area);
        else if (FillKind == FillKind.FromBottom)
            canvas.ClipRect((area with { Top = area.Bottom - area.Height * Fill }).ToSkia());
        else
            canvas.ClipRect(filled.ToSkia());
        painter.DrawSprite(Sprite, area, Tint, SliceScale);
        canvas.Restore();
    }

    /// <summary>Where it may paint: a sliced sprite stretches its canvas, so all of it.</summary>
    private Rect InkArea(Sprite sprite) => sprite.Slicing is null ? sprite.InkShare.Within(Area(sprite)) : Area(sprite);

    private Rect Area(Sprite sprite)
    {
        var ratio = Size / sprite.Size;
        return Rect.Around(Vector2.Zero, sprite.Slicing is null ? sprite.Size * MathF.Min(ratio.X, ratio.Y) : Size);
    }

    private static SKPath Wedge(int degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        return builder.Detach();
    }

    private void ClipToWedge(SKCanvas canvas, Rect area)
    {
        int degrees = (int)(Fill * Wedges.Length);
        canvas.Scale(area.Size.Length() / 2);
        canvas.ClipPath(Wedges[degrees] ??= Wedge(degrees), antialias: true);
    }
}

public enum FillKind
{
    FromLeft,
    FromBottom,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
