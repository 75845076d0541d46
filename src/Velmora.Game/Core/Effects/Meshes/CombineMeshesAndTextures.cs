/*
 * On start, draws each distinct texture of the listed meshes into one square grid image and remaps
 * the meshes' texture coordinates to it, then moves the static meshes' triangles into the owner,
 * itself a mesh. The atlas has to come first, because the merged vertices carry the coordinates
 * that it rewrites. The component keeps the atlas and disposes it when destroyed, while the meshes
 * only refer to it.
 */
using SkiaSharp;

namespace Velmora.Game.Core;

/// <summary>Packs the textures of several meshes into one atlas, and merges the static ones into its own <see cref="Mesh"/>.</summary>
public sealed class CombineMeshesAndTextures : Component
{
    private SKImage? atlas;

    public required IReadOnlyList<Mesh> objectsToCombine { get; init; }
    public bool useMipMaps { get; init; } = true;
    public SKColorType textureFormat { get; init; } = SKColorType.Rgb888x;

    protected override void OnStart()
    {
        if (objectsToCombine.Count < 2)
            return;
        ShareOneAtlas();
        MergeStaticMeshes();
    }

    protected override void OnDestroyed() => atlas?.Dispose();

    private void ShareOneAtlas()
    {
        var textures = objectsToCombine.Select(mesh => mesh.Texture!).Distinct().ToList();
        // Five textures give a root of 2.24, rounded up to 3 and then to 4 cells a side.
        int cells = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Ceiling(Math.Sqrt(textures.Count)));
        int cellWidth = textures[0].Width;

        using var surface = SKSurface.Create(new SKImageInfo(cellWidth * cells, cellWidth * cells, textureFormat));
        foreach (var texture in textures)
        {
            var corner = CellOf(texture) * cellWidth;
            var area = SKRect.Create(corner.X, corner.Y, cellWidth, cellWidth);
            surface.Canvas.DrawImage(texture, area, SKSamplingOptions.Default);
        }
        atlas = surface.Snapshot();

        // A second visit to the same mesh would look up the atlas, which has no cell, and shrink
        // the coordinates again.
        foreach (var mesh in objectsToCombine.Distinct())
        {
            var cell = CellOf(mesh.Texture!);
            // With two cells a side, texture 3 has cell (1, 1), so (0.5, 0) becomes (0.75, 0.5).
            mesh.Vertices = [.. mesh.Vertices.Select(each => each with { Uv = (cell + each.Uv) / cells })];
            (mesh.Texture, mesh.UsesMipMaps) = (atlas, useMipMaps);
        }

        Vector2 CellOf(SKImage texture)
        {
            var (row, column) = Math.DivRem(textures.IndexOf(texture), cells);
            return new Vector2(column, row);
        }
    }

    private void MergeStaticMeshes()
    {
        var parts = objectsToCombine.Where(mesh => mesh.IsStatic).ToList();
        if (parts.Count < 2)
            return;
        var merged = (Mesh)Owner;
        // Going through stage space keeps each triangle where it was, whatever the transforms of
        // its part and the owner.
        merged.Vertices =
        [
            .. from part in parts
            from vertex in part.Vertices
            select vertex with
            {
                Position = merged.FromStage(part.ToStage(vertex.Position)),
            },
        ];
        (merged.Texture, merged.UsesMipMaps) = (atlas, useMipMaps);
        foreach (var part in parts)
            (part.Vertices, part.Texture) = ([], null);
    }
}
