using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Parses each sprite once and rasterises it once for each size it is shown at; drawing the vectors every frame
/// would be a hundred times slower. Loading threads may add to it while the game draws.
/// </summary>
internal sealed class SpriteCache
{
    private readonly ConcurrentDictionary<Sprite, Lazy<SKSvg>> pictures = [];
    private readonly ConcurrentDictionary<(Sprite Sprite, int Width), Lazy<SKImage>> images = [];

    /// <param name="scale">Screen pixels per unit of the sprite.</param>
    public SKImage Get(Sprite sprite, float scale) =>
        images
            .GetOrAdd(
                (sprite, Math.Max(1, (int)MathF.Round(sprite.Size.X * scale))),
                static (key, cache) => cache.Later(key.Sprite, key.Width),
                this
            )
            .Value;

    /// <summary>Frees the pixels of the chosen sprites, and their parsed form unless they are to be drawn anew.</summary>
    public void Release(Func<Sprite, bool> chosen, bool keepParsed = false)
    {
        foreach (var key in images.Keys.Where(key => chosen(key.Sprite)))
            if (images.TryRemove(key, out var image) && image.IsValueCreated)
                image.Value.Dispose();
        if (keepParsed)
            return;

        // Left to the collector: a loading thread may still be drawing one.
        foreach (var sprite in pictures.Keys.Where(chosen))
            pictures.TryRemove(sprite, out _);
    }

    private Lazy<SKImage> Later(Sprite sprite, int width) => new(() => Rasterise(sprite, width));

    private SKImage Rasterise(Sprite sprite, int width)
    {
        var svg = pictures.GetOrAdd(sprite, static each => new(() => SKSvg.CreateFromSvg(each.ReadSvg()))).Value;
        var picture = svg.Picture ?? throw new InvalidDataException($"The sprite {sprite} is not valid SVG.");
        int height = Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
