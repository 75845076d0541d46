using System.Collections.Concurrent;

namespace Velmora.Engine.Drawing;

/// <summary>The artwork of the sprites in use.</summary>
/// <param name="allowsStandIns">Whether a frame may show a sprite in another size's pixels rather than wait for its own.</param>
/// <param name="seenOfScenery">The share of scenery's canvas that the window shows now.</param>
internal sealed class SpriteCache(bool allowsStandIns, Func<SeenShare> seenOfScenery)
{
    /// <summary>More threads would take the processor from the loading screen, and each holds a document in memory.</summary>
    private static readonly ParallelOptions Loaders = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4),
    };

    /// <summary>A frame that waits for its art has every core: nothing else can go on until it is made.</summary>
    private static readonly ParallelOptions Waited = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly ConcurrentDictionary<Sprite, Artwork> artworks = [];

    /// <summary>Rises each time pixels are let go for a change of density, which ends the preloads ordered before.</summary>
    private int releases;

    /// <summary>The sprites whose pixels are held.</summary>
    public IEnumerable<Sprite> Held =>
        artworks.Where(static each => each.Value.HoldsPixels).Select(static each => each.Key);

    public long HeldPixels => artworks.Values.Sum(static artwork => artwork.HeldPixels);

    /// <param name="scale">Screen pixels per unit of the sprite.</param>
    public Raster Get(Sprite sprite, float scale) => allowsStandIns ? Of(sprite).AtOrNear(scale) : Of(sprite).At(scale);

    /// <summary>
    /// Parses and rasterises on other threads, and stops once pixels are let go for a change of density: the rest
    /// would be made at a size that is no longer drawn. What fails here is reported when it is drawn.
    /// </summary>
    public Task Preload(IEnumerable<Sprite> sprites, float scale)
    {
        int ordered = releases;
        return Task.Run(() =>
            Parallel.ForEach(
                sprites,
                Loaders,
                (sprite, loop) =>
                {
                    if (Volatile.Read(ref releases) != ordered)
                        loop.Stop();
                    else
                        Of(sprite).At(scale);
                }
            )
        );
    }

    /// <summary>A sprite's pixels at a scale, made or still to be made.</summary>
    public Lazy<Raster> Ordered(Sprite sprite, float scale) => Of(sprite).Ordered(scale);

    /// <summary>Does all the work at once, on every core, and returns when it is done. What fails is reported when it is drawn.</summary>
    public static void Make(IEnumerable<Lazy<Raster>> work)
    {
        try
        {
            Parallel.ForEach(work, Waited, static each => _ = each.Value);
        }
        catch (AggregateException)
        {
            // Each failed raster keeps its exception, and throws it again where it is drawn.
        }
    }

    /// <summary>Does the work on the loading threads, in the background. What fails is reported when it is drawn.</summary>
    public static void MakeAhead(IReadOnlyList<Lazy<Raster>> work) =>
        Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(work, Loaders, static each => _ = each.Value);
            }
            catch (AggregateException)
            {
                // As in Make.
            }
        });

    /// <summary>
    /// Forgets all but some sprites, and keeps those at one scale only, or at every scale they are held at if none is
    /// given; what a frame showed stays as well, since drawing it again must not wait.
    /// </summary>
    public void KeepOnly(IEnumerable<Sprite> sprites, float? scale, int shownFrame)
    {
        if (artworks.IsEmpty)
            return;
        var kept = sprites.ToHashSet();
        foreach (var (sprite, artwork) in artworks)
            if (kept.Contains(sprite))
            {
                if (scale is not null)
                    artwork.ReleasePixels(keptScale: scale, shownFrame);
            }
            else if (!artwork.ReleasePixels(shownFrame: shownFrame))
                artworks.TryRemove(sprite, out _);
    }

    /// <summary>Frees all pixels, or all but those of one scale, and ends the preloads under way.</summary>
    public void ReleasePixels(float? keptScale = null)
    {
        Interlocked.Increment(ref releases);
        foreach (var artwork in artworks.Values)
            artwork.ReleasePixels(keptScale);
    }

    /// <summary>Frees the pixels of scenery, which the window now shows more of.</summary>
    public void ReleaseScenery()
    {
        foreach (var (sprite, artwork) in artworks)
            if (sprite.IsScenery)
                artwork.ReleasePixels();
    }

    private Artwork Of(Sprite sprite) =>
        artworks.GetOrAdd(
            sprite,
            static (each, seen) => new Artwork(each, each.IsScenery ? seen : null),
            seenOfScenery
        );
}
