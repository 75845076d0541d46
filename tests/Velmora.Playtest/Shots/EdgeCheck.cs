using SkiaSharp;

namespace Velmora.Playtest.Shots;

/// <summary>
/// Finds pictures whose top or bottom edge is one flat colour, to the pixel: the window's clear colour showing past
/// the scenery, or scenery that stops short of the edge.
/// </summary>
public static class EdgeCheck
{
    /// <summary>The share of the rows, at each edge, that must show something.</summary>
    private const float Band = 0.02f;

    /// <summary>"top", "bottom", both or neither.</summary>
    public static IEnumerable<string> FlatEdges(string picture)
    {
        using var bitmap = SKBitmap.Decode(picture) ?? throw new PlaytestException($"{picture} is no picture.");
        int rows = Math.Max(1, (int)MathF.Ceiling(bitmap.Height * Band));
        if (IsFlat(bitmap, 0, rows))
            yield return "top";
        if (IsFlat(bitmap, bitmap.Height - rows, rows))
            yield return "bottom";
    }

    private static bool IsFlat(SKBitmap bitmap, int firstRow, int rows)
    {
        var first = bitmap.GetPixel(0, firstRow);
        for (int y = firstRow; y < firstRow + rows; y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (bitmap.GetPixel(x, y) != first)
                return false;
        return true;
    }
}
