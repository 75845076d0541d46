/*
 * Holds a list of textured triangles and paints them with one Skia call. Look reports their bounds
 * and a hash of what they show, and Draw hands the same vertices to the canvas. Both pass over a
 * mesh that lacks a texture or vertices, so emptying either is enough to hide it.
 */
using SkiaSharp;

namespace Velmora.Game.Core;

/// <param name="Uv">The point of the texture, from (0, 0) at its top left to (1, 1).</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>Textured triangles.</summary>
public sealed class Mesh : SceneObject
{
    /// <summary>Three for each triangle, in the object's own space.</summary>
    public IReadOnlyList<Vertex> Vertices { get; set; } = [];
    public SKImage? Texture { get; set; }
    public bool UsesMipMaps { get; set; }

    /// <summary>Whether it never moves, so that it can be merged with others.</summary>
    public bool IsStatic { get; init; }

    /// <summary>A square that shows a whole texture.</summary>
    public static Mesh Quad(SKImage texture, Vector2 centre, float side, bool isStatic = true)
    {
        // Two triangles share the diagonal from (0, 0) to (1, 1). Each corner is the texture
        // coordinate as it stands, and the position once shifted and scaled.
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        return new Mesh
        {
            Vertices = [.. corners.Select(uv => new Vertex((uv + Anchors.TopLeft) * side, uv))],
            Texture = texture,
            Position = centre,
            IsStatic = isStatic,
        };
    }

    protected override Look? Look
    {
        get
        {
            if (Texture is null || Vertices.Count == 0)
                return null;
            // Starting from a real vertex, not from zero, keeps the origin out of the bounds of a
            // mesh that lies away from it.
            Vector2 least = Vertices[0].Position,
                most = least;
            foreach (var vertex in Vertices)
                (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
            // An ordinary array or list hashes by reference, so assign a new list to change the
            // hash: editing a vertex in place leaves it the same.
            return new Look(Rect.Between(least, most), HashCode.Combine(Vertices, Texture, UsesMipMaps));
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Texture is null || Vertices.Count == 0)
            return;
        var sampling = new SKSamplingOptions(
            SKFilterMode.Linear,
            UsesMipMaps ? SKMipmapMode.Linear : SKMipmapMode.None
        );
        using var shader = Texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        using var paint = new SKPaint { Shader = shader, Color = painter.Fill(Color.White).Color };
        // The image shader is addressed in pixels, so a Uv.X of 0.5 on a texture 256 wide becomes
        // 128.
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. Vertices.Select(each => new SKPoint(each.Position.X, each.Position.Y))],
            [.. Vertices.Select(each => new SKPoint(each.Uv.X * Texture.Width, each.Uv.Y * Texture.Height))],
            null
        );
        painter.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }
}
