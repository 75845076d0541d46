/*
 * Lays text out at the style's size, then again at 4% less each time until it fits. Each try wraps
 * every paragraph afresh, because the widths that wrapping measures depend on the current
 * FontSize.
 */
namespace Velmora.Engine.Drawing;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits its limits.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 6;
    private const int MostEvenedLines = 4;

    public TextBlock(string text, TextStyle style, Vector2 limits, bool wraps)
    {
        Style = style;
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            Lines =
            [
                .. text.Split('\n').SelectMany(paragraph => wraps ? WrapEvenly(paragraph, limits.X) : [paragraph]),
            ];
            Size = new Vector2(Lines.Max(WidthOf), Lines.Count * LineHeight);
            // The first size below 6 is taken even if the text overflows: from 6, the next try is
            // 5.76 and the last.
            if ((Size.X <= limits.X && Size.Y <= limits.Y) || FontSize < SmallestSize)
                break;
        }
    }

    public TextStyle Style { get; }
    public float FontSize { get; }
    public IReadOnlyList<string> Lines { get; }
    public Vector2 Size { get; }
    public float LineHeight => FontSize * Style.LineHeight;

    public float WidthOf(string line) => Style.Font.WidthOf(line, FontSize);

    /// <summary>A short paragraph takes the least width that needs no further line, so no word is left alone.</summary>
    private List<string> WrapEvenly(string paragraph, float width)
    {
        List<string> lines = [.. Wrap(paragraph, width)];
        while (lines.Count is > 1 and <= MostEvenedLines)
        {
            float widest = lines.Max(WidthOf);
            // One pixel less than the widest line forces that line to break. The result counts
            // only if it adds no line and is narrower, so the widest line shrinks each round and
            // the loop ends.
            List<string> narrower = [.. Wrap(paragraph, widest - 1)];
            if (narrower.Count > lines.Count || narrower.Max(WidthOf) >= widest)
                break;
            lines = narrower;
        }
        return lines;
    }

    private IEnumerable<string> Wrap(string paragraph, float width)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line is null ? word : $"{line} {word}";
            // A word wider than the limit gets a line to itself and overflows. Empty words, from
            // repeated spaces, never cause a break.
            if (line is not null && word.Length > 0 && WidthOf(longer) > width)
            {
                yield return line;
                longer = word;
            }
            line = longer;
        }
        yield return line ?? "";
    }
}
