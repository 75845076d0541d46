using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// What an object paints, kept as screen pixels while the object keeps still, so that a costly picture, such as
/// beams cut from light, is copied where much over or under it changes, such as confetti falling through it, rather
/// than painted again at every frame. The object lets go of it when it is hidden.
/// </summary>
public sealed class KeptPicture : IDisposable
{
    private Key lastKey;
    private SKSurface? surface;

    /// <summary>How many draws in a row after the first have been drawn as the last one.</summary>
    private int drawsAlike;

    /// <summary>Whether the object kept still for a while before it last moved, as beams between their turns do.</summary>
    private bool restsBetweenMoves;

    internal SKImage? Image { get; private set; }

    /// <summary>Where <see cref="Image"/> lies on the screen.</summary>
    internal SKPointI Corner { get; private set; }
    internal Key KeptKey { get; private set; }

    /// <summary>
    /// Whether the object is worth keeping as it is drawn now: drawn as it was the last time, or, after it moves, one
    /// that keeps still between its moves, so that its new look is kept as it is painted rather than painted twice. One
    /// that moves in every draw is not worth keeping.
    /// </summary>
    internal bool RestsAt(Key key)
    {
        bool isStill = key == lastKey;
        if (isStill)
            drawsAlike++;
        else
            (restsBetweenMoves, drawsAlike) = (drawsAlike > 0, 0);
        lastKey = key;
        return isStill || restsBetweenMoves;
    }

    /// <summary>Clear pixels of a size to paint on, the same as the last time where the size is.</summary>
    internal SKCanvas? Blank(SKSizeI size)
    {
        // Let go of the last picture first, so that painting anew does not copy its pixels for it.
        Image?.Dispose();
        Image = null;
        if (surface?.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        surface?.Canvas.Clear();
        return surface?.Canvas;
    }

    internal void Keep(SKPointI corner, Key key) => (Image, Corner, KeptKey) = (surface!.Snapshot(), corner, key);

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        (Image, surface, lastKey, drawsAlike, restsBetweenMoves) = (null, null, default, 0, false);
    }

    /// <summary>What the pixels depend on: the object's own look and where and how the screen shows it.</summary>
    internal readonly record struct Key(int Content, Matrix3x2 Matrix, float Alpha, float Density, Rect Screen);
}
