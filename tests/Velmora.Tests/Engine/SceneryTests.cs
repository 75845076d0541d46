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
}
