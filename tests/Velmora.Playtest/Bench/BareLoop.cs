using SkiaSharp;

namespace Velmora.Playtest.Bench;

/// <summary>
/// The yardstick for a frame: one cached image for each image and label on the screen, of its size and in its place,
/// copied there with no game, no tree, no transformation and no tint. Only the ink of each is copied, as the game
/// itself copies only the pixels that show.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly List<(SKImage Image, SKRectI Ink, SKPoint Corner)> copies = [];
    private readonly Dictionary<(object Content, int Width), (SKImage Image, SKRectI Ink)> cache = [];

    public BareLoop(TestGame game)
    {
        var camera = game.Runtime.Camera;
        foreach (var each in game.Runtime.Scenes.LiveObjects())
        {
            var bounds = each.StageBounds;
            var size = Vector2.Round(bounds.Size * camera.Zoom);
            if (each.StageAlpha <= 0 || size.X < 1 || size.Y < 1 || !bounds.Overlaps(camera.View))
                continue;
            object? content = (each as Image)?.Sprite ?? (object?)(each as Label)?.Text;
            if (content is null or "")
                continue;
            if (!cache.TryGetValue((content, (int)size.X), out var rendered))
                cache[(content, (int)size.X)] = rendered = Inked(Render(content, size));
            var corner = Vector2.Round(camera.StageToScreen(bounds.TopLeft));
            copies.Add(
                (rendered.Image, rendered.Ink, new SKPoint(corner.X + rendered.Ink.Left, corner.Y + rendered.Ink.Top))
            );
        }
    }

    public int Count => copies.Count;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, ink, corner) in copies)
            canvas.DrawImage(image, ink, SKRect.Create(corner, ink.Size), SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        foreach (var (image, _) in cache.Values)
            image.Dispose();
    }

    /// <summary>The rectangle of the pixels that are not clear.</summary>
    private static (SKImage, SKRectI) Inked(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var ink = SKRectI.Empty;
        for (int y = 0; y < pixels.Height; y++)
        for (int x = 0; x < pixels.Width; x++)
            if (pixels.GetPixelColor(x, y).Alpha > 0)
                ink = ink.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(ink, SKRectI.Create(x, y, 1, 1));
        return (image, ink.IsEmpty ? SKRectI.Create(1, 1) : ink);
    }

    private static SKImage Render(object content, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        if (content is Sprite sprite)
        {
            using var art = Renderer.Rasterise(sprite, (int)size.X);
            surface.Canvas.DrawImage(art, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default);
        }
        else
        {
            using var typeface = SKTypeface.FromFile(Assets.PathOf(Assets.List("fonts", "*.ttf").First()));
            using var font = new SKFont(typeface, size.Y);
            using var paint = new SKPaint();
            surface.Canvas.DrawText((string)content, 0, size.Y, SKTextAlign.Left, font, paint);
        }
        return surface.Snapshot();
    }
}
