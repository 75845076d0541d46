using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas: a GL window, a software window or a picture.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>While the window is being resized the old pixels are stretched; after this many calm frames they are redrawn.</summary>
    private const int FramesToSettle = 8;

    private static readonly SKColor Bars = new(0x2B, 0x15, 0x0E);

    private readonly Runtime runtime;
    private readonly bool loadsAhead;
    private readonly SpriteCache sprites;
    private readonly TextCache texts = new();
    private readonly CanvasOrder order = new();
    private readonly Painter painter;
    private IEnumerable<Sprite> sceneArt = [];
    private float density;
    private float lastZoom;
    private int calmFrames;

    internal Renderer(Runtime runtime, bool loadsAhead)
    {
        (this.runtime, this.loadsAhead) = (runtime, loadsAhead);
        sprites = new SpriteCache(allowsStandIns: loadsAhead);
        painter = new Painter(sprites, texts);
    }

    /// <summary>A sprite as PNG or raw pixels outside any scene, such as the window's icon.</summary>
    public static SKImage Rasterise(Sprite sprite, int width) => new Artwork(sprite).Render(width);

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
        var layers = order.Of(runtime.Scenes.Everything);
        int first = Math.Max(0, layers.FindLastIndex(static layer => layer.CoversView && layer.StageAlpha >= 1));
        for (int i = first; i < layers.Count; i++)
            DrawBranch(layers[i], layers[i].StageMatrix * toScreen, layers[i].StageAlpha, canvas);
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
        sprites.ReleasePixels();
        texts.Clear();
    }

    internal Task Preload(IEnumerable<Sprite> art) =>
        loadsAhead ? sprites.Preload(art, runtime.Camera.Zoom) : Task.CompletedTask;

    /// <summary>Rises each time art is let go, so that the window can hand back the memory that held it.</summary>
    public int ArtReleases { get; private set; }

    /// <summary>Lets go of everything but the art of the scene that takes over.</summary>
    internal void KeepOnly(IEnumerable<Sprite> art)
    {
        sprites.KeepOnly(sceneArt = art, runtime.Camera.Zoom);
        ArtReleases++;
    }

    private void MatchDensityToZoom()
    {
        if (density == runtime.Camera.Zoom)
            return;
        if (density != 0)
        {
            sprites.ReleasePixels();
            Preload(sceneArt);
        }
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
