using SkiaSharp;

namespace Velmora.Playtest.Bench;

/// <summary>
/// The yardstick for a frame: one cached image for each image and label on the screen, of its size and in its place,
/// copied there with no game, no tree, no transformation and no tint.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly List<(SKImage Image, SKPoint Corner)> copies = [];
    private readonly Dictionary<(object Content, int Width), SKImage> cache = [];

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
            if (!cache.TryGetValue((content, (int)size.X), out var image))
                cache[(content, (int)size.X)] = image = Render(content, size);
            copies.Add((image, Vector2.Round(camera.StageToScreen(bounds.TopLeft))));
        }
    }

    public int Count => copies.Count;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, corner) in copies)
            canvas.DrawImage(image, corner, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        foreach (var image in cache.Values)
            image.Dispose();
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
