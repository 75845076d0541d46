using SkiaSharp;

namespace Velmora.Playtest.Shots;

/// <summary>
/// Finds pictures with an edge of one flat colour, to the pixel: the window's clear colour showing past the scenery,
/// or scenery that stops short of the edge.
/// </summary>
public static class EdgeCheck
{
    /// <summary>The share of the rows or columns, at each edge, that must show something.</summary>
    private const float Band = 0.02f;

    /// <summary>The edges, of "top", "bottom", "left" and "right", that are one flat colour.</summary>
    public static IEnumerable<string> FlatEdges(string picture)
    {
        using var bitmap = SKBitmap.Decode(picture) ?? throw new PlaytestException($"{picture} is no picture.");
        var (width, height) = (bitmap.Width, bitmap.Height);
        int rows = Math.Max(1, (int)MathF.Ceiling(height * Band));
        int columns = Math.Max(1, (int)MathF.Ceiling(width * Band));
        (string Edge, SKRectI Band)[] bands =
        [
            ("top", new(0, 0, width, rows)),
            ("bottom", new(0, height - rows, width, height)),
            ("left", new(0, 0, columns, height)),
            ("right", new(width - columns, 0, width, height)),
        ];
        return [.. bands.Where(each => IsFlat(bitmap, each.Band)).Select(each => each.Edge)];
    }

    private static bool IsFlat(SKBitmap bitmap, SKRectI band)
    {
        var first = bitmap.GetPixel(band.Left, band.Top);
        for (int y = band.Top; y < band.Bottom; y++)
        for (int x = band.Left; x < band.Right; x++)
            if (bitmap.GetPixel(x, y) != first)
                return false;
        return true;
    }
}
