using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Keeps the pixels of the texts that were drawn lately, since stroking glyphs is slow.</summary>
internal sealed class TextCache
{
    /// <summary>Room around the text for its outline, shadow and overhanging glyphs, as a multiple of its size.</summary>
    public const float Margin = 0.3f;

    private const float StrokeWidth = 0.19f;
    private const float ShadowDrop = 0.07f;
    private const int FramesKept = 120;

    private readonly Dictionary<Key, (SKImage Image, long LastUsed)> images = [];

    /// <summary>The count of characters that each text was last drawn with.</summary>
    private readonly Dictionary<(TextBlock, float, float), Key> latest = [];
    private long frame;

    /// <param name="alignment">0 for lines flush left, 0.5 for centred, 1 for flush right.</param>
    public SKImage Get(TextBlock block, float alignment, int characters, float scale)
    {
        var key = new Key(block, alignment, characters, scale);
        if (!images.TryGetValue(key, out var entry))
        {
            LetGoOfTypedBefore(key);
            entry.Image = Rasterise(key);
        }
        images[key] = (entry.Image, frame);
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++frame % FramesKept == 0)
            Release(usedBefore: frame - FramesKept);
    }

    public void Clear() => Release(usedBefore: long.MaxValue);

    private static SKImage Rasterise(Key key)
    {
        var (block, style) = (key.Block, key.Block.Style);
        float margin = block.FontSize * Margin;
        var pixels = (block.Size + new Vector2(2 * margin)) * key.Scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1));
        using var font = style.Font.Create(block.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Scale(key.Scale);
        surface.Canvas.Translate(margin, margin);

        if (style.Outline is { } outline)
        {
            paint.StrokeWidth = block.FontSize * StrokeWidth;
            DrawLines(outline, SKPaintStyle.StrokeAndFill, block.FontSize * ShadowDrop);
            DrawLines(outline, SKPaintStyle.StrokeAndFill, 0);
        }
        paint.StrokeWidth = 0;
        DrawLines(style.Color, SKPaintStyle.Fill, 0);
        return surface.Snapshot();

        void DrawLines(Color color, SKPaintStyle kind, float drop)
        {
            (paint.Color, paint.Style) = (color.ToSkia(), kind);
            float baseline = (block.LineHeight + style.Font.CapHeight(block.FontSize)) / 2 + drop;
            int left = key.Characters;
            foreach (string line in block.Lines)
            {
                float x = (block.Size.X - block.WidthOf(line)) * key.Alignment;
                string shown = line[..Math.Clamp(left, 0, line.Length)];
                if (style.ArchRadius is { } radius)
                    DrawArched(shown, new Vector2(x, baseline), radius);
                else
                    surface.Canvas.DrawText(shown, x, baseline, SKTextAlign.Left, font, paint);
                baseline += block.LineHeight;
                left -= line.Length + 1;
            }
        }

        void DrawArched(string line, Vector2 start, float radius)
        {
            float middle = block.Size.X / 2;
            float halfSag = middle * middle / (4 * radius);
            foreach (char letter in line)
            {
                float width = style.Font.WidthOf([letter], block.FontSize);
                surface.Canvas.Save();
                surface.Canvas.RotateRadians((start.X + width / 2 - middle) / radius, middle, start.Y + radius);
                surface.Canvas.DrawText(letter.ToString(), middle, start.Y - halfSag, SKTextAlign.Center, font, paint);
                surface.Canvas.Restore();
                start.X += width;
            }
        }
    }

    /// <summary>
    /// A text that is typed out shows one more character every few frames and never goes back, so the pixels of the
    /// count before are not wanted again; at the size of a story's page, two seconds of them fill a hundred megabytes.
    /// </summary>
    private void LetGoOfTypedBefore(Key key)
    {
        var text = (key.Block, key.Alignment, key.Scale);
        if (
            latest.Remove(text, out var before)
            && images.TryGetValue(before, out var entry)
            && entry.LastUsed < frame
            && images.Remove(before)
        )
            entry.Image.Dispose();
        latest[text] = key;
    }

    private void Release(long usedBefore)
    {
        foreach (var (key, entry) in images)
        {
            if (entry.LastUsed >= usedBefore)
                continue;
            entry.Image.Dispose();
            images.Remove(key);
            if (latest.TryGetValue((key.Block, key.Alignment, key.Scale), out var newest) && newest == key)
                latest.Remove((key.Block, key.Alignment, key.Scale));
        }
    }

    private readonly record struct Key(TextBlock Block, float Alignment, int Characters, float Scale);
}
