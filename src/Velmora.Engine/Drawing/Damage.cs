using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>The parts of the screen, in whole pixels, that a frame must draw again; none when nothing changed.</summary>
public sealed class Damage
{
    /// <summary>Beyond this many parts, one that holds them all is cheaper to draw than the overlaps and seams.</summary>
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
        var part = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(area.Left) - Bleed,
                (int)MathF.Floor(area.Top) - Bleed,
                (int)MathF.Ceiling(area.Right) + Bleed,
                (int)MathF.Ceiling(area.Bottom) + Bleed
            ),
            screen
        );
        if (part.IsEmpty)
            return;

        // A part that meets others takes them in, until it meets none.
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (!parts[i].IntersectsWith(part))
                continue;
            part = SKRectI.Union(part, parts[i]);
            parts.RemoveAt(i);
            i = parts.Count;
        }
        parts.Add(part);
        if (parts.Count > MostParts)
            MergeAll();
        if (Area() > MostPartialShare * screen.Width * screen.Height)
            AddWhole();
    }

    private void MergeAll()
    {
        var all = parts[0];
        foreach (var part in parts)
            all = SKRectI.Union(all, part);
        parts.Clear();
        parts.Add(all);
    }

    private long Area()
    {
        long area = 0;
        foreach (var part in parts)
            area += (long)part.Width * part.Height;
        return area;
    }
}
