using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.Drawing;

/// <summary>
/// One sprite, parsed once and rasterised once for each width it is shown at; drawing the vectors every frame would
/// be a hundred times slower. Loading threads may add to it while the game draws.
/// </summary>
/// <param name="seen">
/// For scenery, the share of the canvas that is seen now at its own size: only that part of those pixels is made. At
/// any other size it is drawn elsewhere, such as in a card, and made whole.
/// </param>
internal sealed class Artwork(Sprite sprite, Func<SeenShare>? seen = null)
{
    // Left to the collector: a loading thread may still be drawing it when the artwork is let go.
    private readonly Lazy<SKPicture> picture = new(() => Parse(sprite));
    private readonly ConcurrentDictionary<int, Lazy<Raster>> rasters = new(concurrencyLevel: 1, capacity: 2);

    public bool HoldsPixels => rasters.Values.Any(static raster => raster.IsValueCreated);

    public long HeldPixels =>
        rasters
            .Values.Where(static raster => raster.IsValueCreated)
            .Sum(static raster => (long)raster.Value.Image.Width * raster.Value.Image.Height);

    /// <param name="scale">Screen pixels per unit of the sprite.</param>
    public Raster At(float scale) => Order(WidthAt(scale)).Value;

    /// <summary>Does not wait for a new size while another can stand in: the new one is made in the background.</summary>
    public Raster AtOrNear(float scale)
    {
        bool isOrdered = rasters.TryGetValue(WidthAt(scale), out var ordered);
        if (ordered is { IsValueCreated: true })
            return ordered.Value;
        if (WidestReady() is not { } standIn)
            return At(scale);
        if (!isOrdered)
            MakeInBackground(Order(WidthAt(scale)));
        return standIn;
    }

    /// <summary>The pixels of a scale, made or still to be made.</summary>
    public Lazy<Raster> Ordered(float scale) => Order(WidthAt(scale));

    /// <summary>Frees the pixels, except those of one scale if it is given, and those shown in a frame if it is given.</summary>
    /// <returns>Whether any pixels are left.</returns>
    public bool ReleasePixels(float? keptScale = null, int? shownFrame = null)
    {
        int keptWidth = keptScale is { } scale ? WidthAt(scale) : 0;
        foreach (var (width, raster) in rasters)
        {
            if (width == keptWidth || (raster.IsValueCreated && raster.Value.ShownFrame == shownFrame))
                continue;
            if (rasters.TryRemove(width, out _) && raster.IsValueCreated)
                raster.Value.Dispose();
        }
        return !rasters.IsEmpty;
    }

    /// <summary>The sprite on the whole of its canvas.</summary>
    public SKImage Render(int width)
    {
        var canvas = CanvasAt(width);
        using var surface = SKSurface.Create(canvas);
        Paint(surface.Canvas, canvas);
        return surface.Snapshot();
    }

    /// <summary>Keeps only the drawing commands: the document behind them is many times their size.</summary>
    private static SKPicture Parse(Sprite sprite)
    {
        using var svg = SKSvg.CreateFromSvg(sprite.ReadSvg());
        var parsed = svg.Picture ?? throw new InvalidDataException($"The sprite {sprite} is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static void MakeInBackground(Lazy<Raster> raster) => Task.Run(() => raster.Value);

    /// <summary>The width in pixels of a sprite's raster at a scale.</summary>
    public static int WidthAt(Sprite sprite, float scale) => Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));

    private int WidthAt(float scale) => WidthAt(sprite, scale);

    private Lazy<Raster> Order(int width) =>
        rasters.GetOrAdd(width, static (each, artwork) => artwork.Later(each), this);

    // Slices are measured from the edges of the canvas, so a sliced sprite keeps all of it.
    private Lazy<Raster> Later(int width) =>
        new(() =>
        {
            var canvas = CanvasAt(width);
            var raster = Raster.Paint(canvas, each => Paint(each, canvas), sprite.Slicing is null, SeenPart(canvas));
            sprite.AddInk(raster.InkShare);
            return raster;
        });

    /// <summary>The whole pixels that the seen share touches, and one more on each side for smooth edges.</summary>
    private SKRectI? SeenPart(SKImageInfo canvas)
    {
        if (seen?.Invoke() is not ({ } share, var density) || !IsOwnSize(canvas.Width, density))
            return null;
        var part = SKRectI.Create(
            (int)MathF.Floor(share.Left * canvas.Width) - 1,
            (int)MathF.Floor(share.Top * canvas.Height) - 1,
            (int)MathF.Ceiling(share.Width * canvas.Width) + 3,
            (int)MathF.Ceiling(share.Height * canvas.Height) + 3
        );
        return SKRectI.Intersect(part, SKRectI.Create(canvas.Width, canvas.Height));
    }

    /// <summary>
    /// Whether pixels of this width show the sprite at its own size on the screen: at the density, or stretched from
    /// it, as in the frames that a window that has grown draws until it settles.
    /// </summary>
    private bool IsOwnSize(int width, float density) =>
        width == WidthAt(density) || width == WidthAt(density * Painter.StretchedDensity);

    private SKImageInfo CanvasAt(int width) =>
        new(width, Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X)));

    private void Paint(SKCanvas canvas, SKImageInfo size)
    {
        var bounds = picture.Value.CullRect;
        canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        canvas.DrawPicture(picture.Value);
    }

    private Raster? WidestReady()
    {
        Raster? widest = null;
        foreach (var (width, raster) in rasters)
            if (raster.IsValueCreated && width > (widest?.Size.X ?? 0))
                widest = raster.Value;
        return widest;
    }
}
