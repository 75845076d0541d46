/*
 * Loads a typeface on first use and measures text with one reference font, scaling the results to
 * the size asked for. Fonts for other sizes share its typeface.
 */
using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>A typeface from <c>assets/fonts</c>.</summary>
public sealed class Font(string fileName)
{
    private const float ReferenceSize = 100;

    /// <summary>
    /// Lazy also keeps a failure, so a missing file throws again at each later use.
    /// </summary>
    private readonly Lazy<SKFont> reference = new(() =>
        Sized(
            SKTypeface.FromFile(Assets.PathOf("fonts/" + fileName))
                ?? throw new FileNotFoundException($"There is no font {fileName}."),
            ReferenceSize
        )
    );

    /// <summary>
    /// Scaling works because unhinted widths grow in proportion: 250 at the reference size is 60 at
    /// size 24.
    /// </summary>
    public float WidthOf(ReadOnlySpan<char> text, float size) =>
        reference.Value.MeasureText(text) * size / ReferenceSize;

    internal float CapHeight(float size) => reference.Value.Metrics.CapHeight * size / ReferenceSize;

    internal SKFont Create(float size) => Sized(reference.Value.Typeface, size);

    // Unhinted, so that a text is as wide at every zoom as it was measured.
    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };
}
