namespace Velmora.Engine.Drawing;

/// <summary>The one coordinate space of every scene: design pixels, y down, from the safe area's top left.</summary>
public static class Stage
{
    public const float Width = 1334;
    public const float Height = 750;

    /// <summary>Design pixels in one world unit. World space has its origin at <see cref="Centre"/> and y up.</summary>
    public const float PixelsPerUnit = Height / 10.1f;

    /// <summary>Seen in every window; all that matters lies inside it.</summary>
    public static readonly Rect SafeArea = new(0, 0, Width, Height);

    /// <summary>
    /// What backgrounds cover, and the most that any window shows: 230 more on each side, for windows up to 2.39:1, and
    /// 320 on top, for a 5:4 window that sees the whole width of the safe area. There is none at the bottom.
    /// </summary>
    public static readonly Rect Bleed = new(-230, -320, 1794, 1070);

    public static readonly Vector2 Centre = SafeArea.Centre;

    public static Vector2 FromWorld(Vector2 world) => Centre + new Vector2(world.X, -world.Y) * PixelsPerUnit;

    public static Vector2 ToWorld(Vector2 point) => new Vector2(point.X - Centre.X, Centre.Y - point.Y) / PixelsPerUnit;
}
