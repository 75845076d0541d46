using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas: a GL window, a software window or a picture.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>While the window is being resized the old pixels are stretched; after this many calm frames they are redrawn.</summary>
    private const int FramesToSettle = 8;

    private static readonly SKColor Bars = new(0x2B, 0x15, 0x0E);

    private readonly Runtime runtime;
    private readonly SpriteCache sprites = new();
    private readonly TextCache texts = new();
    private readonly CanvasOrder order = new();
    private readonly Painter painter;
    private float density;
    private float lastZoom;
    private int calmFrames;

    internal Renderer(Runtime runtime)
    {
        this.runtime = runtime;
        painter = new Painter(sprites, texts);
    }

    /// <summary>A sprite as PNG or raw pixels outside any scene, such as the window's icon.</summary>
    public static SKImage Rasterise(Sprite sprite, int width) => new SpriteCache().Get(sprite, width / sprite.Size.X);

    public void Draw(SKCanvas canvas)
    {
        var camera = runtime.Camera;
        calmFrames = camera.Zoom == lastZoom ? calmFrames + 1 : 0;
        lastZoom = camera.Zoom;
        if (density == 0 || calmFrames >= FramesToSettle)
            MatchDensityToZoom();

        var toScreen = camera.StageToScreenMatrix;
        canvas.Clear(Bars);
        canvas.Save();
        canvas.ClipRect(camera.View.Transformed(toScreen).ToSkia());
        painter.Begin(canvas, camera.ScreenSize, density);
        foreach (var layer in order.Of(runtime.Scenes.Everything))
            DrawBranch(layer, layer.StageMatrix * toScreen, layer.StageAlpha, canvas);
        canvas.Restore();
        texts.EndFrame();
    }

    /// <summary>What the window shows now, as a PNG file's bytes.</summary>
    public byte[] CapturePng()
    {
        var size = runtime.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        MatchDensityToZoom();
        Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        sprites.Release(static _ => true);
        texts.Clear();
    }

    /// <summary>Parses and rasterises whole folders on other threads. What fails here is reported when it is drawn.</summary>
    internal Task Preload(string[] folders)
    {
        float zoom = runtime.Camera.Zoom;
        return Task.Run(() => Parallel.ForEach(folders.SelectMany(Sprite.AllIn), sprite => sprites.Get(sprite, zoom)));
    }

    internal void ReleaseArtOutside(string[] folders) =>
        sprites.Release(sprite =>
            !folders.Any(folder => sprite.Name.StartsWith(folder + '/', StringComparison.Ordinal))
        );

    private void MatchDensityToZoom()
    {
        if (density == runtime.Camera.Zoom)
            return;
        if (density != 0)
            sprites.Release(static _ => true, keepParsed: true);
        density = runtime.Camera.Zoom;
    }

    private void DrawBranch(SceneObject branch, Matrix3x2 matrix, float alpha, SKCanvas canvas)
    {
        if (alpha <= 0)
            return;
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        runtime.Log.Guard((branch, painter), static each => each.branch.Draw(each.painter));

        if (branch.ClipsChildren)
        {
            canvas.Save();
            painter.Canvas.ClipRect(Rect.Around(Vector2.Zero, branch.Size).ToSkia());
        }
        for (int i = 0; i < branch.Children.Count; i++)
            if (branch.Children[i] is { IsLive: true, SortOrder: null } child)
                DrawBranch(child, child.LocalMatrix * matrix, alpha * child.Alpha, canvas);
        if (branch.ClipsChildren)
            canvas.Restore();
    }
}
