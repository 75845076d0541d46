using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>A sprite's pixels at one size, cut down to its ink: a clear pixel costs as much to draw as any other.</summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int BytesPerPixel = 4;

    private static readonly SKImageRasterReleaseDelegate FreePixels = static (pixels, _) =>
        NativeMemory.Free((void*)pixels);

    private bool isUploaded;

    /// <param name="canvas">The whole canvas.</param>
    /// <param name="part">The part of the canvas that was painted, all that is kept of it.</param>
    /// <param name="pixels">The sprite on that part. The raster takes the memory over.</param>
    private Raster(SKImageInfo canvas, SKRectI part, byte* pixels, bool trims)
    {
        var painted = canvas.WithSize(part.Width, part.Height);
        using var whole = new SKPixmap(painted, (nint)pixels, painted.RowBytes);
        Size = new Vector2(canvas.Width, canvas.Height);
        var ink = trims ? Coverage.Bounds(whole) : whole.Rect;
        Ink = SKRectI.Create(ink.Left + part.Left, ink.Top + part.Top, ink.Width, ink.Height);
        using var inked = whole.ExtractSubset(ink)!;
        var alpha = inked.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
        Patches = Coverage.Patches(inked);
        var info = new SKImageInfo(ink.Width, ink.Height, canvas.ColorType, alpha);
        if (ink != whole.Rect)
            pixels = MoveToFront(pixels, painted.RowBytes, ink);
        Image = SKImage.FromPixels(new SKPixmap(info, (nint)pixels, info.RowBytes), FreePixels);
        if (Image is null)
        {
            NativeMemory.Free(pixels);
            throw new InvalidOperationException($"Skia did not take {info.Width}x{info.Height} pixels.");
        }
    }

    /// <summary>The whole canvas, in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Where <see cref="Image"/> lies on the canvas.</summary>
    public SKRectI Ink { get; }
    public SKImage Image { get; private set; }

    /// <summary>The number of the frame that last drew it.</summary>
    public int? ShownFrame { get; set; }

    /// <summary>The parts of <see cref="Image"/> that are worth copying.</summary>
    public SKRectI[] Patches { get; }

    /// <summary>Where the ink lies on the canvas, as shares of it.</summary>
    public Rect InkShare =>
        Rect.Between(new Vector2(Ink.Left, Ink.Top) / Size, new Vector2(Ink.Right, Ink.Bottom) / Size);

    /// <summary>
    /// Paints a sprite on a clear canvas, or on a part of it, and keeps its ink in the same memory, so that its pixels
    /// are never held twice, not even while they are cut down.
    /// </summary>
    public static Raster Paint(SKImageInfo canvas, Action<SKCanvas> paint, bool trims, SKRectI? part = null)
    {
        var painted = part ?? SKRectI.Create(canvas.Width, canvas.Height);
        var info = canvas.WithSize(painted.Width, painted.Height);
        var pixels = (byte*)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
        try
        {
            using var surface = SKSurface.Create(info, (nint)pixels, info.RowBytes);
            surface.Canvas.Translate(-painted.Left, -painted.Top);
            paint(surface.Canvas);
        }
        catch
        {
            NativeMemory.Free(pixels);
            throw;
        }
        return new Raster(canvas, painted, pixels, trims);
    }

    /// <summary>Where the ink lies when the canvas covers an area.</summary>
    public Rect InkWithin(Rect area) => InkShare.Within(area);

    /// <summary>Moves the pixels to the graphics card, so that they are not held twice. One too large for it stays.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (isUploaded)
            return;
        isUploaded = true;
        if (Image.ToTextureImage(gpu) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image.Dispose();

    /// <summary>Packs the rows of a part of the pixels at their start, and hands back the rest of the memory.</summary>
    private static byte* MoveToFront(byte* pixels, int rowBytes, SKRectI part)
    {
        long partRowBytes = (long)part.Width * BytesPerPixel;
        for (int y = 0; y < part.Height; y++)
        {
            // Each row moves towards the start, onto memory whose pixels have already moved or are not kept.
            byte* from = pixels + (long)(part.Top + y) * rowBytes + (long)part.Left * BytesPerPixel;
            Buffer.MemoryCopy(from, pixels + y * partRowBytes, partRowBytes, partRowBytes);
        }
        return (byte*)NativeMemory.Realloc(pixels, (nuint)(partRowBytes * part.Height));
    }
}
