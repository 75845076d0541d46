using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// A ring of pixels around the parts of a frame, drawn with them and then put back as it was. Skia smooths a curve
/// that a clip cuts otherwise than the same curve drawn whole, on the pixels next to the cut; drawn with a clip as
/// far out as the ring, a part's own pixels come out as in the frame drawn whole, and with the ring put back no pixel
/// outside the parts changes. Keeping the ring costs a few rows and columns of pixels around each part, where a
/// scratch surface to draw the parts in would cost as much memory as the largest of them. A part whose edge cuts only
/// pixels copied as they are, such as art at its own size, needs none.
/// </summary>
internal sealed class MarginRing
{
    /// <summary>
    /// How far past a part the clip lies. A cut curve is smoothed otherwise mostly next to the cut: four pixels off it,
    /// a squeezed bar's end still differed by 11 levels; this far, by no more than smooth edges do.
    /// </summary>
    internal const int Width = 8;

    private readonly List<SKRectI> grown = [];
    private readonly List<SKRectI> ring = [];
    private readonly SKPixmap pixels = new();
    private byte[] kept = [];
    private SKRectI screen;

    /// <summary>The parts, each grown by the ring's width within the screen: what is drawn.</summary>
    public IReadOnlyList<SKRectI> Grown => grown;

    /// <summary>
    /// Lists the parts, grown where they need it, and keeps the pixels of the ring: what they hold beyond the parts.
    /// False where the canvas's pixels cannot be read, as on a GPU, and the frame must be drawn whole.
    /// </summary>
    /// <param name="needsRing">For each part, whether its edge cuts through something smoothed; if not told, all do.</param>
    public bool Keep(
        SKCanvas canvas,
        IReadOnlyList<SKRectI> parts,
        Vector2 screenSize,
        IReadOnlyList<bool>? needsRing = null
    )
    {
        grown.Clear();
        ring.Clear();
        if (!Peek(canvas))
            return false;
        screen = new SKRectI(
            0,
            0,
            Math.Min(pixels.Width, (int)screenSize.X),
            Math.Min(pixels.Height, (int)screenSize.Y)
        );
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            int width = needsRing is null || needsRing[i] ? Width : 0;
            var around = SKRectI.Intersect(SKRectI.Inflate(part, width, width), screen);
            grown.Add(around);
            AddToRing(new SKRectI(around.Left, around.Top, around.Right, part.Top));
            AddToRing(new SKRectI(around.Left, part.Bottom, around.Right, around.Bottom));
            AddToRing(new SKRectI(around.Left, part.Top, part.Left, part.Bottom));
            AddToRing(new SKRectI(part.Right, part.Top, around.Right, part.Bottom));
        }
        for (int i = 0; i < parts.Count; i++)
            CutFromRing(parts[i]);
        Copy(toKept: true);
        return true;
    }

    /// <summary>Puts back the pixels of the ring that <see cref="Keep"/> kept.</summary>
    public void PutBack(SKCanvas canvas)
    {
        // Read again: drawing may have moved the pixels, where a picture of them was still shared.
        if (Peek(canvas))
            Copy(toKept: false);
    }

    private bool Peek(SKCanvas canvas) =>
        canvas.Context is null && canvas.Surface is { } surface && surface.PeekPixels(pixels);

    private void AddToRing(SKRectI strip)
    {
        // Within the pixels that were read, whatever size the parts were found for.
        strip = SKRectI.Intersect(strip, screen);
        if (strip is { Width: > 0, Height: > 0 })
            ring.Add(strip);
    }

    /// <summary>Takes a part out of the ring, which may cross it where parts lie closer than two rings' width.</summary>
    private void CutFromRing(SKRectI part)
    {
        for (int i = ring.Count - 1; i >= 0; i--)
        {
            var strip = ring[i];
            if (!strip.IntersectsWith(part))
                continue;
            ring.RemoveAt(i);
            int top = Math.Max(strip.Top, part.Top);
            int bottom = Math.Min(strip.Bottom, part.Bottom);
            AddToRing(new SKRectI(strip.Left, strip.Top, strip.Right, top));
            AddToRing(new SKRectI(strip.Left, bottom, strip.Right, strip.Bottom));
            AddToRing(new SKRectI(strip.Left, top, Math.Min(strip.Right, part.Left), bottom));
            AddToRing(new SKRectI(Math.Max(strip.Left, part.Right), top, strip.Right, bottom));
        }
    }

    private void Copy(bool toKept)
    {
        int perPixel = pixels.BytesPerPixel;
        int rowBytes = pixels.RowBytes;
        nint origin = pixels.GetPixels();
        int size = 0;
        foreach (var strip in ring)
            size += strip.Width * strip.Height * perPixel;
        // Grown ahead, so that a frame with a longer ring than any before seldom allocates: at least the ring around
        // the whole screen, and twice what was held.
        if (kept.Length < size)
            kept = new byte[
                Math.Max(size, Math.Max(2 * kept.Length, 2 * (screen.Width + screen.Height) * Width * perPixel))
            ];
        int at = 0;
        foreach (var strip in ring)
        {
            int length = strip.Width * perPixel;
            for (int y = strip.Top; y < strip.Bottom; y++)
            {
                nint row = origin + (nint)y * rowBytes + strip.Left * perPixel;
                if (toKept)
                    Marshal.Copy(row, kept, at, length);
                else
                    Marshal.Copy(kept, at, row, length);
                at += length;
            }
        }
    }
}
