using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>What an object draws with: in its own space, with the opacity of its branch.</summary>
public sealed class Painter
{
    /// <summary>An object scaled beyond this gets pixels of <see cref="StretchedDensity"/> times the density.</summary>
    private const float MostStretch = 1.35f;

    /// <summary>
    /// How many times the density the pixels of an object stretched far are made at: also the whole scene's, while a
    /// window that has grown settles at its size.
    /// </summary>
    internal const float StretchedDensity = 2;

    /// <summary>How many times the density may be halved for an object drawn small.</summary>
    private const int MostHalvings = 4;

    /// <summary>
    /// The share of a picture's reach that a frame draws again from which keeping the picture, painted whole once and
    /// then copied, costs less than painting the part at each frame.
    /// </summary>
    private const float WorthKeeping = 0.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The four quarters of an area centred on the origin, as mirrors of its top left one.</summary>
    private static readonly Vector2[] Mirrors = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly SpriteCache sprites;
    private readonly TextCache texts;
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly TintCache tints = new();
    private Color currentTint = Color.White;
    private SKCanvas canvas = null!;
    private GRContext? gpu;
    private Rect screen;
    private float density;
    private bool hasShownStandIn;
    private bool hasSmoothed;

    /// <summary>While it is set, nothing is drawn: the pixels that drawing would have to make are listed here.</summary>
    private List<Lazy<Raster>>? unmade;

    internal Painter(SpriteCache sprites, TextCache texts) => (this.sprites, this.texts) = (sprites, texts);

    /// <summary>From the space of the object being drawn to the screen.</summary>
    internal Matrix3x2 Matrix { get; set; }
    internal float Alpha { get; set; }

    /// <summary>The number of the frame being drawn or surveyed.</summary>
    internal int Frame { get; private set; }

    /// <summary>The canvas in the object's own space, for shapes that the painter has no method for.</summary>
    public SKCanvas Canvas
    {
        get
        {
            // Such shapes have smooth edges.
            hasSmoothed = true;
            return Transformed(Matrix);
        }
    }

    /// <summary>A shared paint that fills with a colour at the branch's opacity. Use it at once and do not change it.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Color = color.Faded(Alpha).ToSkia();
        return shapePaint;
    }

    /// <summary>Draws a sprite at its own size, centred on the origin of a placement.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 placement, Color tint)
    {
        var matrix = placement * Matrix;
        if (RasterOf(sprite, DensityAt(matrix)) is { } raster)
            DrawRaster(raster, Rect.Around(Vector2.Zero, sprite.Size), matrix, tint);
    }

    /// <summary>Draws a sprite over an area: by its slices when it has them, otherwise stretched.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, float sliceScale = 1)
    {
        if (area.Width <= 0 || area.Height <= 0 || !area.Transformed(Matrix).Overlaps(screen))
            return;
        if (sprite.Slicing is { } slicing)
            DrawSliced(
                sprite,
                slicing,
                area,
                tint,
                slicing.IsHorizontalOnly ? area.Height / sprite.Size.Y : sliceScale
            );
        else if (RasterOf(sprite, Density() * area.Width / sprite.Size.X) is { } raster)
            DrawRaster(raster, area, Matrix, tint);
    }

    /// <summary>
    /// Draws a sprite that looks the same at every turn, such as a round glow, over an area centred on the origin,
    /// as if the object were not turned: upright pixels are copied, where turned ones would each be resampled.
    /// </summary>
    /// <param name="isSymmetric">
    /// Whether the sprite is the same mirrored across either of its middle lines, as a round glow is: it is then drawn
    /// from the pixels of its top left quarter, which hold a quarter of the memory and are copied as fast.
    /// </param>
    public void DrawUnturned(Sprite sprite, Rect area, Color tint, bool isSymmetric = false)
    {
        var scale = new Vector2(
            new Vector2(Matrix.M11, Matrix.M12).Length(),
            new Vector2(Matrix.M21, Matrix.M22).Length()
        );
        var upright = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Matrix.Translation);
        float pixels = Density() * area.Width / sprite.Size.X;
        if (!isSymmetric)
        {
            if (RasterOf(sprite, pixels) is { } raster)
                DrawRaster(raster, area, upright, tint);
            return;
        }
        if (RasterOf(sprite.TopLeftQuarter(), pixels) is { } quarter)
            DrawQuarters(quarter, area, upright, tint);
    }

    /// <summary>
    /// Paints through <paramref name="paint"/> what an object shows over an area of its own, or copies the pixels
    /// that it painted before when nothing that they depend on has changed since. They are kept once the object has
    /// been drawn twice alike, or at once after a move of one that keeps still between its moves, and a frame draws
    /// much of it again; where a frame draws little of it, painting that part
    /// costs less than keeping the whole. A window drawn through a GPU paints every time: its draws are cheap, and
    /// keeping pixels is not.
    /// </summary>
    /// <param name="content">A hash of all that the picture shows, beyond where it is shown.</param>
    public void DrawKept(KeptPicture kept, Rect area, int content, Action<Painter> paint)
    {
        // Whether it is copied or painted depends on how much of it the clip lets through.
        hasSmoothed = true;
        if (unmade is not null || gpu is not null)
        {
            paint(this);
            return;
        }
        var key = new KeptPicture.Key(content, Matrix, Alpha, density, screen);
        bool rests = kept.RestsAt(key);
        bool isKept = kept.Image is not null && kept.KeptKey == key;
        if (!isKept && rests && Reach(area) is { IsEmpty: false } reach && IsWorthKeeping(reach))
            isKept = Keep(kept, reach, key, paint);
        if (!isKept)
        {
            paint(this);
            return;
        }
        Transformed(Matrix3x2.Identity).DrawImage(kept.Image, kept.Corner.X, kept.Corner.Y, SKSamplingOptions.Default);
    }

    /// <summary>The part of the screen that an area of the object being drawn reaches, in whole pixels.</summary>
    private SKRectI Reach(Rect area) =>
        SKRectI.Intersect(
            SKRectI.Ceiling(area.Transformed(Matrix).ToSkia(), outwards: true),
            SKRectI.Create((int)screen.Width, (int)screen.Height)
        );

    private bool IsWorthKeeping(SKRectI reach)
    {
        var drawn = SKRectI.Intersect(canvas.DeviceClipBounds, reach);
        return (long)drawn.Width * drawn.Height >= WorthKeeping * reach.Width * (long)reach.Height;
    }

    /// <summary>Paints the picture onto pixels of its own, over the part of the screen that it reaches.</summary>
    /// <returns>Whether they are kept: not when they hold a stand-in, which must be painted again once art is made.</returns>
    private bool Keep(KeptPicture kept, SKRectI reach, KeptPicture.Key key, Action<Painter> paint)
    {
        if (kept.Blank(reach.Size) is not { } blank)
            return false;
        var (onScreen, matrix, shown, stoodIn) = (canvas, Matrix, screen, hasShownStandIn);
        (canvas, Matrix, screen, hasShownStandIn) = (
            blank,
            matrix * Matrix3x2.CreateTranslation(-reach.Left, -reach.Top),
            Rect.Between(Vector2.Zero, new Vector2(reach.Width, reach.Height)),
            false
        );
        bool hasStandIn = true;
        try
        {
            paint(this);
            hasStandIn = hasShownStandIn;
        }
        finally
        {
            (canvas, Matrix, screen, hasShownStandIn) = (onScreen, matrix, shown, stoodIn || hasStandIn);
        }
        if (hasStandIn)
            return false;
        kept.Keep(reach.Location, key);
        return true;
    }

    public void DrawImage(SKImage image, Rect area)
    {
        if (GridCorner(new Vector2(image.Width, image.Height), area, Matrix) is { } corner)
            Transformed(Matrix3x2.Identity).DrawImage(image, corner, SKSamplingOptions.Default, Tinted(Color.White));
        else
            Stretch(image, area, Matrix, Color.White);
    }

    /// <summary>Where a text's pixels go, in its own space.</summary>
    internal static Rect TextArea(TextBlock block) =>
        Rect.Around(Vector2.Zero, block.Size).Grown(block.FontSize * TextCache.Margin);

    internal void DrawText(TextBlock block, float alignment, int characters)
    {
        var area = TextArea(block);
        if (unmade is not null || !area.Transformed(Matrix).Overlaps(screen))
            return;
        float scale = Density();
        var image = texts.Get(block, alignment, characters, scale);
        DrawImage(image, area with { Width = image.Width / scale, Height = image.Height / scale });
    }

    /// <param name="pixelDensity">Pixels per design pixel at which art is rasterised.</param>
    internal void Begin(SKCanvas target, Vector2 screenSize, float pixelDensity)
    {
        (canvas, gpu) = (target, target.Context as GRContext);
        Frame++;
        (screen, density) = (Rect.Between(Vector2.Zero, screenSize), pixelDensity);
    }

    /// <summary>
    /// Where pixels go that are shown upright at their own size. On the pixel grid they are sharp, and a plain copy
    /// for the software renderer.
    /// </summary>
    private static Vector2? GridCorner(Vector2 pixels, Rect area, Matrix3x2 matrix)
    {
        var onScreen = area.Transformed(matrix);
        bool isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        return isUpright && Vector2.Abs(onScreen.Size - pixels) is { X: <= 0.5f, Y: <= 1 }
            ? Vector2.Round(onScreen.TopLeft)
            : null;
    }

    /// <summary>
    /// Until <see cref="EndSurvey"/>, objects drawn paint nothing. The pixels that they would use count as shown, and
    /// those that drawing would have to make are added to a list instead, so that all can be made at once.
    /// </summary>
    internal void BeginSurvey(SKCanvas nothing, Vector2 screenSize, float pixelDensity, List<Lazy<Raster>> into)
    {
        Begin(nothing, screenSize, pixelDensity);
        (gpu, unmade) = (null, into);
    }

    internal void EndSurvey() => unmade = null;

    /// <summary>
    /// Whether anything drawn since the last time of asking was resampled or smoothed, rather than copied pixel for
    /// pixel onto the pixel grid: where a clip cuts such a drawing, the pixels next to the cut may come out otherwise.
    /// </summary>
    internal bool TakeHasSmoothed()
    {
        bool smoothed = hasSmoothed;
        hasSmoothed = false;
        return smoothed;
    }

    /// <summary>Whether a sprite was shown in another size's pixels since the last time of asking.</summary>
    internal bool TakeStandInsShown()
    {
        bool shown = hasShownStandIn;
        hasShownStandIn = false;
        return shown;
    }

    /// <summary>Null while surveying.</summary>
    private Raster? RasterOf(Sprite sprite, float scale)
    {
        if (unmade is not null)
        {
            var work = sprites.Ordered(sprite, scale);
            if (work.IsValueCreated)
                work.Value.ShownFrame = Frame;
            else
                unmade.Add(work);
            return null;
        }
        var raster = sprites.Get(sprite, scale);
        raster.ShownFrame = Frame;
        hasShownStandIn |= raster.Size.X != Artwork.WidthAt(sprite, scale);
        if (gpu is not null)
            raster.MoveTo(gpu);
        return raster;
    }

    private float Density() => DensityAt(Matrix);

    /// <summary>
    /// The density of pixels for an object drawn through a matrix: the scene's own, twice it for an object stretched
    /// far, and half of it, or half again, for one shrunk to half or less. Pixels are never shrunk to less than half,
    /// which would take a chain of smaller copies made again at every draw.
    /// </summary>
    private float DensityAt(Matrix3x2 matrix)
    {
        float onScreen = new Vector2(matrix.M11, matrix.M12).Length();
        if (onScreen > density * MostStretch)
            return density * StretchedDensity;
        float chosen = density;
        for (int i = 0; i < MostHalvings && onScreen <= chosen / 2; i++)
            chosen /= 2;
        return chosen;
    }

    private void DrawRaster(Raster raster, Rect area, Matrix3x2 matrix, Color tint)
    {
        if (GridCorner(raster.Size, area, matrix) is not { } corner)
        {
            Stretch(raster.Image, raster.InkWithin(area), matrix, tint);
            return;
        }
        Transformed(Matrix3x2.CreateTranslation(corner + new Vector2(raster.Ink.Left, raster.Ink.Top)));
        foreach (var patch in raster.Patches)
            canvas.DrawImage(raster.Image, patch, patch, SKSamplingOptions.Default, Tinted(tint));
    }

    /// <summary>
    /// Draws a sprite's top left quarter over that quarter of an area centred on the origin, and mirrored over the
    /// other three. On the pixel grid each copy is exact, pixel for pixel; scaled, each quarter is stretched into place.
    /// </summary>
    private void DrawQuarters(Raster quarter, Rect area, Matrix3x2 matrix, Color tint)
    {
        var topLeft = new Rect(area.Left, area.Top, area.Width / 2, area.Height / 2);
        if (GridCorner(quarter.Size, topLeft, matrix) is not { } corner)
        {
            foreach (var mirror in Mirrors)
                Stretch(quarter.Image, quarter.InkWithin(topLeft), Matrix3x2.CreateScale(mirror) * matrix, tint);
            return;
        }
        // Each copy is mirrored about the corner that the four quarters share, a whole pixel.
        var centre = corner + quarter.Size;
        var paint = Tinted(tint);
        foreach (var mirror in Mirrors)
        {
            Transformed(Matrix3x2.CreateScale(mirror) * Matrix3x2.CreateTranslation(centre));
            foreach (var patch in quarter.Patches)
            {
                var placed = SKRect.Create(
                    quarter.Ink.Left + patch.Left - quarter.Size.X,
                    quarter.Ink.Top + patch.Top - quarter.Size.Y,
                    patch.Width,
                    patch.Height
                );
                canvas.DrawImage(quarter.Image, patch, placed, SKSamplingOptions.Default, paint);
            }
        }
    }

    private void Stretch(SKImage image, Rect area, Matrix3x2 matrix, Color tint)
    {
        hasSmoothed = true;
        var sampling = area.Transformed(matrix).Width < image.Width / 2f ? Shrunk : Smooth;
        Transformed(matrix).DrawImage(image, area.ToSkia(), sampling, Tinted(tint));
    }

    private void DrawSliced(Sprite sprite, Slicing slicing, Rect area, Color tint, float scale)
    {
        if (RasterOf(sprite, Density() * scale) is not { Image: var image })
            return;
        hasSmoothed = true;
        float pixels = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(
            new SKRect(
                slicing.Left * pixels,
                slicing.Top * pixels,
                image.Width - slicing.Right * pixels,
                image.Height - slicing.Bottom * pixels
            )
        );
        var toPixels = Matrix3x2.CreateScale(pixels / scale);
        Transformed(Matrix3x2.CreateScale(scale / pixels) * Matrix)
            .DrawImageNinePatch(image, middle, area.Transformed(toPixels).ToSkia(), SKFilterMode.Linear, Tinted(tint));
    }

    private SKCanvas Transformed(Matrix3x2 matrix)
    {
        canvas.SetMatrix(matrix.ToSkia());
        return canvas;
    }

    private SKPaint Tinted(Color tint)
    {
        imagePaint.Color = SKColors.White.WithAlpha(tint.Faded(Alpha).Alpha);
        var opaque = tint with { Alpha = byte.MaxValue };
        if (opaque == currentTint)
            return imagePaint;
        currentTint = opaque;
        imagePaint.ColorFilter = opaque == Color.White ? null : tints.FilterFor(opaque);
        return imagePaint;
    }
}
