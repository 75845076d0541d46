using SkiaSharp;

namespace Velmora.Tests.Engine;

/// <summary>Scenery is made only for the columns that the window shows, and made again when it shows more.</summary>
public sealed class SceneryTests : IDisposable
{
    private static readonly SKColor Bars = new(0x2B, 0x15, 0x0E);

    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AWindowThatShowsMoreOfTheBleedSeesSceneryToItsEdges()
    {
        engine.Add(
            new Image(Sprite.Named("map/street").AsScenery())
            {
                Pivot = Anchors.TopLeft,
                Position = Stage.Bleed.TopLeft,
            }
        );
        engine.Runtime.Renderer.CapturePng();

        // As wide as the bleed, at the same density: the columns beyond the first view are needed now.
        engine.Runtime.Camera.ScreenSize = new(Stage.Bleed.Width, Stage.Height);
        using var picture = SKBitmap.Decode(engine.Runtime.Renderer.CapturePng());

        foreach (int x in (int[])[0, picture.Width - 1])
            Assert.NotEqual(Bars, picture.GetPixel(x, picture.Height / 2));
    }

    /// <summary>
    /// Until a window that has grown to twice its size settles, its frames stretch pixels made at twice the old
    /// density, on the loading threads. Those of scenery are made for the columns shown too, not for the whole bleed.
    /// </summary>
    [Fact]
    public void AWindowThatGrowsHasSceneryMadeForWhatItShowsWhileItSettles()
    {
        using var grown = new BareEngine(preloadsArt: true);
        var street = Sprite.Named("map/street").AsScenery();
        grown.Add(new Image(street) { Pivot = Anchors.TopLeft, Position = Stage.Bleed.TopLeft });
        var renderer = grown.Runtime.Renderer;
        var size = new Vector2(Stage.Width, Stage.Height) * 2;
        using var window = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        void DrawAFrame()
        {
            renderer.FindChanges();
            renderer.DrawFound(window.Canvas, whole: false);
        }

        DrawAFrame();
        long atFirst = renderer.HeldPixels;
        grown.Runtime.Camera.ScreenSize = size;
        DrawAFrame();
        Assert.True(SpinWait.SpinUntil(() => renderer.HeldPixels > atFirst, TimeSpan.FromSeconds(10)));

        // The columns shown, with a pixel or two more at each side for smooth edges.
        Assert.InRange(renderer.HeldPixels - atFirst, 1, (long)((size.X + 8) * 2 * street.Size.Y));
    }
}
