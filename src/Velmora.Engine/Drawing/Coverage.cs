using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Finds the ink in premultiplied pixels, where a clear pixel is zero.</summary>
internal static class Coverage
{
    private const int CellSide = 64;

    /// <summary>Below this many pixels, several copies would cost more than they save.</summary>
    private const int SmallestPatchwork = 512 * 512;

    /// <summary>The rectangle that holds all ink and, for smooth edges when it is turned, one clear pixel around it.</summary>
    public static SKRectI Bounds(SKPixmap pixels)
    {
        var bounds = new SKRectI(pixels.Width, pixels.Height, 0, 0);
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = Row(pixels, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                bounds = SKRectI.Union(bounds, new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }
        return bounds.Width > 0 ? SKRectI.Intersect(SKRectI.Inflate(bounds, 1, 1), pixels.Rect) : SKRectI.Create(1, 1);
    }

    /// <summary>A few rectangles that cover all ink and leave out large holes, such as the view through a frame.</summary>
    public static SKRectI[] Patches(SKPixmap pixels)
    {
        if (pixels.Width * pixels.Height < SmallestPatchwork)
            return [pixels.Rect];
        List<SKRectI> patches = [];
        for (int top = 0; top < pixels.Height; top += CellSide)
        {
            foreach (var run in InkedRuns(pixels, top, Math.Min(top + CellSide, pixels.Height)))
            {
                int above = patches.FindIndex(each =>
                    (each.Left, each.Right, each.Bottom) == (run.Left, run.Right, top)
                );
                if (above >= 0)
                    patches[above] = SKRectI.Union(patches[above], run);
                else
                    patches.Add(run);
            }
        }
        return [.. patches];
    }

    private static List<SKRectI> InkedRuns(SKPixmap pixels, int top, int bottom)
    {
        List<SKRectI> runs = [];
        for (int left = 0; left < pixels.Width; left += CellSide)
        {
            var cell = new SKRectI(left, top, Math.Min(left + CellSide, pixels.Width), bottom);
            if (!HasInk(pixels, cell))
                continue;
            if (runs is [.., var last] && last.Right == left)
                runs[^1] = SKRectI.Union(last, cell);
            else
                runs.Add(cell);
        }
        return runs;
    }

    private static bool HasInk(SKPixmap pixels, SKRectI cell)
    {
        for (int y = cell.Top; y < cell.Bottom; y++)
            if (Row(pixels, y)[cell.Left..cell.Right].ContainsAnyExcept(0u))
                return true;
        return false;
    }

    private static ReadOnlySpan<uint> Row(SKPixmap pixels, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * sizeof(uint)));
}
