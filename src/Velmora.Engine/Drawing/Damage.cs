using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>The parts of the screen, in whole pixels, that a frame must draw again; none when nothing changed.</summary>
public sealed class Damage
{
    /// <summary>Beyond this many parts, fewer and larger ones are cheaper to draw than the overlaps and seams.</summary>
    private const int MostParts = 24;

    /// <summary>Past this share of the screen, a frame is drawn whole.</summary>
    private const float MostPartialShare = 0.6f;

    /// <summary>Smooth edges and filtered pixels reach this far past an object's area.</summary>
    private const int Bleed = 2;

    private readonly List<SKRectI> parts = [];
    private SKRectI screen;

    public IReadOnlyList<SKRectI> Parts => parts;
    public bool IsEmpty => parts.Count == 0;
    public bool IsWhole => parts is [var only] && only == screen;

    internal void Reset(Vector2 screenSize)
    {
        parts.Clear();
        screen = new SKRectI(0, 0, (int)screenSize.X, (int)screenSize.Y);
    }

    internal void AddWhole()
    {
        parts.Clear();
        parts.Add(screen);
    }

    internal void Add(Rect area)
    {
        if (IsWhole || area.Width <= 0 || area.Height <= 0)
            return;
        var part = Reach(area, screen);
        if (!part.IsEmpty)
            AddPart(part);
    }

    /// <summary>Adds the parts of another frame's damage of the same screen, as for changes that add up.</summary>
    internal void Add(Damage other)
    {
        if (other.IsWhole)
            AddWhole();
        foreach (var part in other.parts)
            if (!IsWhole)
                AddPart(part);
    }

    private void AddPart(SKRectI part)
    {
        Absorb(part);
        if (parts.Count > MostParts)
            MergeClosest();
        if (Area() > MostPartialShare * screen.Width * screen.Height)
            AddWhole();
    }

    /// <summary>The whole pixels of a screen that an area may paint, its smooth edges and filtered pixels too.</summary>
    internal static SKRectI Reach(Rect area, SKRectI screen) =>
        SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(area.Left) - Bleed,
                (int)MathF.Floor(area.Top) - Bleed,
                (int)MathF.Ceiling(area.Right) + Bleed,
                (int)MathF.Ceiling(area.Bottom) + Bleed
            ),
            screen
        );

    private static long Area(SKRectI part) => (long)part.Width * part.Height;

    /// <summary>Adds a part, which takes in every part that it meets, until it meets none.</summary>
    private void Absorb(SKRectI part)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (!parts[i].IntersectsWith(part))
                continue;
            part = SKRectI.Union(part, parts[i]);
            parts.RemoveAt(i);
            i = parts.Count;
        }
        parts.Add(part);
    }

    /// <summary>
    /// Joins the two parts that add the least to draw when joined, until few enough are left. Joining all at once
    /// would draw the whole span between the corners of a busy screen, where a few small things change far apart.
    /// </summary>
    private void MergeClosest()
    {
        while (parts.Count > MostParts)
        {
            var (first, second, least) = (0, 1, long.MaxValue);
            for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                long added = Area(SKRectI.Union(parts[i], parts[j])) - Area(parts[i]) - Area(parts[j]);
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
            var joined = SKRectI.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
            parts.RemoveAt(first);
            Absorb(joined);
        }
    }

    private long Area()
    {
        long area = 0;
        foreach (var part in parts)
            area += Area(part);
        return area;
    }
}
