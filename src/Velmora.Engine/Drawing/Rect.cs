/*
 * Holds an axis-aligned rectangle as a corner and a size; the far edges are worked out at each
 * read, and operations return new values, several built through Between.
 */
namespace Velmora.Engine.Drawing;

public readonly record struct Rect(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;
    public float Bottom => Top + Height;
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => TopLeft + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The corners are not sorted: swapped ones give a negative width or height, and Contains then
    /// fails for every point.
    /// </summary>
    public static Rect Between(Vector2 topLeft, Vector2 bottomRight) =>
        new(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);

    /// <summary>
    /// Left and top edges count as inside, right and bottom do not, so a point on a shared edge
    /// belongs to one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) =>
        Between(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(TopLeft + Size, other.TopLeft + other.Size));

    /// <summary>This rectangle, given in shares of a unit square, laid over an area.</summary>
    public Rect Within(Rect area) =>
        new(area.Left + Left * area.Width, area.Top + Top * area.Height, Width * area.Width, Height * area.Height);

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep turned or mirrored sides from cancelling out: 10x4 under a quarter
        // turn gives (0,1)*10 + (1,0)*4, so 4x10.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
