using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>A sprite's pixels at one size, cut down to its ink: a clear pixel costs as much to draw as any other.</summary>
internal sealed class Raster : IDisposable
{
    private bool isUploaded;

    /// <param name="whole">The sprite on all of its canvas. The raster takes it over.</param>
    public Raster(SKImage whole, bool trims)
    {
        using (whole)
        {
            using var pixels = whole.PeekPixels();
            Size = new Vector2(whole.Width, whole.Height);
            Ink = trims ? Coverage.Bounds(pixels) : pixels.Rect;
            using var inked = pixels.ExtractSubset(Ink)!;
            using var typed = inked.WithAlphaType(inked.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
            Image = SKImage.FromPixelCopy(typed);
            Patches = Coverage.Patches(inked);
        }
    }

    /// <summary>The whole canvas, in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Where <see cref="Image"/> lies on the canvas.</summary>
    public SKRectI Ink { get; }
    public SKImage Image { get; private set; }

    /// <summary>The parts of <see cref="Image"/> that are worth copying.</summary>
    public SKRectI[] Patches { get; }

    /// <summary>Where the ink lies on the canvas, as shares of it.</summary>
    public Rect InkShare =>
        Rect.Between(new Vector2(Ink.Left, Ink.Top) / Size, new Vector2(Ink.Right, Ink.Bottom) / Size);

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
}
