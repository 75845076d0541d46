namespace Velmora.Engine.Scenes;

/// <summary>Points of a rectangle, as fractions of its size measured from its centre.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(-0.5f, -0.5f);
    public static readonly Vector2 Top = new(0, -0.5f);
    public static readonly Vector2 TopRight = new(0.5f, -0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0);
    public static readonly Vector2 Centre = Vector2.Zero;
    public static readonly Vector2 Right = new(0.5f, 0);
    public static readonly Vector2 BottomLeft = new(-0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0, 0.5f);
    public static readonly Vector2 BottomRight = new(0.5f, 0.5f);
}
