/*
 * Draws small scenes with a bare engine and judges them by their pixels: where white shows,
 * whether two pictures differ, or how far they are apart. Most tests add objects to the scene,
 * take a PNG with CapturePng and either measure it through WhiteArea or compare it with a picture
 * got another way. The sprite groups are rasterised with no scene at all, and the glows are drawn
 * straight onto a surface. Where two ways of drawing are compared, the scene is emptied between
 * them, so that the second frame holds nothing of the first.
 */
using SkiaSharp;

namespace Velmora.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty scene.
    /// Disposing of the engine also asserts that it gathered no failures.
    /// </summary>
    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(700, 1200)]
    public void AfterAResizeASquareStaysSquareAndIsHitWhereItIsDrawn(int width, int height)
    {
        int taps = 0;
        // Centred at (1314, 730) and 40 wide, the button reaches exactly to the stage's bottom
        // right corner at (1334, 750), where an error in scale or offset shows most.
        var corner = new Button("corner", clicked: () => taps++) { Position = new(1314, 730), Size = new(40, 40) };
        engine.Add(corner).Add(new Box(Color.White) { Size = corner.Size });
        // A frame is drawn at the first size, so that the change below meets a renderer that has
        // already drawn.
        engine.Runtime.Renderer.CapturePng();

        engine.Runtime.Camera.ScreenSize = new(width, height);
        var drawn = WhiteArea();
        // Press and release lie one pixel inside opposite corners of the white area, in screen
        // pixels, so the tap counts only if the button is hit over the area where it is drawn.
        engine.Runtime.Input.QueuePress(drawn.TopLeft + Vector2.One);
        engine.Runtime.Input.QueueRelease(drawn.TopLeft + drawn.Size - Vector2.One);
        engine.Step();

        // The smaller ratio sets the scale, so that the whole stage fits: at 700x1200 it is 700 /
        // 1334, about 0.52, and the side comes to about 21 pixels.
        float side = 40 * MathF.Min(width / Stage.Width, height / Stage.Height);
        Assert.Equal(side, drawn.Width, tolerance: 2);
        Assert.Equal(side, drawn.Height, tolerance: 2);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Both the claim to cover the view and full opacity are needed to skip what lies below; at
    /// half opacity it would show through.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0.5f, true)]
    [InlineData(true, 1, false)]
    public void NothingBelowACanvasThatCoversTheViewIsDrawn(bool coversView, float alpha, bool isBelowDrawn)
    {
        engine.Add(new Box(Color.White) { Position = Stage.Centre, Size = new(40, 40) });
        // The cover says that it hides the view, though it is small, so that what lies below shows whether it was drawn.
        var cover = engine.Add(
            new SceneObject
            {
                SortOrder = 1,
                CoversView = coversView,
                Alpha = alpha,
            }
        );
        cover.Add(new Box(Color.Black) { Position = new(100, 100), Size = new(40, 40) });

        using var picture = SKBitmap.Decode(engine.Runtime.Renderer.CapturePng());

        Assert.Equal(isBelowDrawn, picture.Pixels.Contains(SKColors.White));
    }

    [Theory]
    [InlineData("A sentence that is far too long for so small a box as this one", true)]
    [InlineData("Unbreakablewordthatisfartoolong", true)]
    [InlineData("One line that may not wrap", false)]
    public void TextStaysWithinItsLimits(string text, bool wraps)
    {
        var label = new Label(text, TextStyles.Plain(40, Color.White))
        {
            MaxWidth = 160,
            MaxHeight = 90,
            Wraps = wraps,
            Position = Stage.Centre,
        };
        engine.Add(label);

        var drawn = WhiteArea();

        // The lower bounds keep a label that draws next to nothing from passing as one that fits.
        Assert.InRange(drawn.Width, 100, 160);
        Assert.InRange(drawn.Height, 1, 90);
    }

    [Fact]
    public void ATextTypedOutShowsAnEarlierCountAgainAsItFirstDid()
    {
        var label = engine.Add(
            new Label("Letterbyletter", TextStyles.Plain(40, Color.White)) { Position = Stage.Centre }
        );
        string Picture(int characters)
        {
            label.VisibleCharacters = characters;
            return Convert.ToHexString(engine.Runtime.Renderer.CapturePng());
        }

        // ToList takes the pictures at once and in rising order, so that the two calls of Picture
        // below really go back to counts shown before.
        var typed = Enumerable.Range(0, 12).Select(Picture).ToList();

        // The text has 14 letters and no spaces, so each count from 0 to 11 must look different.
        Assert.Equal(12, typed.Distinct().Count());
        Assert.Equal(typed[5], Picture(5));
        Assert.Equal(typed[11], Picture(11));
    }

    [Fact]
    public void TheGroupsOfASpriteCanBeSwitched()
    {
        // The variants share this head, so Hiding and Showing must leave it as it is: if they
        // changed it in place, some of the pictures would be equal.
        var head = Sprite.Named(Portrait.Lomira).Only("head");
        Sprite[] variants =
        [
            Portrait.Lomira,
            head,
            head.Hiding("face-idle"),
            head.Hiding("face-idle").Showing("face-sad"),
        ];

        var pictures = variants.Select(sprite =>
            Convert.ToHexString(Renderer.Rasterise(sprite, 64).PeekPixels().GetPixelSpan())
        );

        Assert.Equal(variants.Length, pictures.Distinct().Count());
    }

    [Theory]
    [InlineData("kitchens/bakery/awning", 0)]
    [InlineData("kitchens/bakery/background", 0)]
    [InlineData("cast/girl-balloon", 0)]
    [InlineData("cast/girl-balloon", 180)]
    public void CuttingASpriteDownToItsInkNeitherLosesNorMovesAPixel(string name, float degrees)
    {
        Sprite sprite = name;
        engine.Add(new Image(sprite) { Position = Stage.Centre, Rotation = degrees });
        using var drawn = SKBitmap.Decode(engine.Runtime.Renderer.CapturePng());

        // The image has to go before the photo is drawn, or the expected frame would show both.
        engine.Runtime.Scenes.Root.Children.DestroyAll();
        // The expected picture takes another path: the sprite is rasterised at one pixel a design
        // unit, encoded, and shown as a photo at the same place, size and turn.
        using var whole = Renderer.Rasterise(sprite, (int)sprite.Size.X);
        using var png = whole.Encode();
        var photo = engine.Add(
            new Photo
            {
                Position = Stage.Centre,
                Rotation = degrees,
                Size = sprite.Size,
            }
        );
        photo.Show(png.ToArray());
        using var expected = SKBitmap.Decode(engine.Runtime.Renderer.CapturePng());

        Assert.InRange(drawn.Bytes.Zip(expected.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 2);
    }

    /// <summary>
    /// A round glow drawn from its top left quarter, mirrored, looks as the whole glow does: at an odd width, off the
    /// pixel grid and scaled, as while a popup opens.
    /// </summary>
    /// <summary>
    /// The mirrored quarters meet at a whole pixel, which may lie half a pixel from the middle: a soft gradient comes
    /// out a few levels otherwise for it, where a quarter drawn a pixel astray puts a seam of more.
    /// </summary>
    private const int MostGlowLevelsOff = 4;

    /// <summary>
    /// The cases are an even width, an odd one whose middle falls within a pixel, a place half a
    /// pixel off the grid, and a scale that makes 240 of 300.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 1)]
    [InlineData(301, 0, 1)]
    [InlineData(300, 0.5f, 1)]
    [InlineData(300, 0, 0.8f)]
    public void AGlowDrawnFromAQuarterLooksAsTheWholeDoes(float size, float offset, float scale)
    {
        var glow = Sprite.Named(Flourishes.SunburstArt).Only("glow");
        using var mirrored = Drawn(new RoundGlow(glow));
        engine.Runtime.Scenes.Root.Children.DestroyAll();
        using var whole = Drawn(new Image(glow));

        var (worst, off) = FrameDifference.Of(mirrored, whole);
        Assert.True(worst <= MostGlowLevelsOff, $"{off} pixels are off, by up to {worst} levels.");

        // The frame that shows nothing but the image, of the size, at the place and the scale.
        SKSurface Drawn(Image image)
        {
            (image.Size, image.Position, image.Scale) = (new(size), Stage.Centre + new Vector2(offset), new(scale));
            engine.Add(image);
            var screen = engine.Runtime.Camera.ScreenSize;
            var frame = SKSurface.Create(new SKImageInfo((int)screen.X, (int)screen.Y));
            engine.Runtime.Renderer.Draw(frame.Canvas);
            return frame;
        }
    }

    /// <summary>
    /// Finds the smallest rectangle around the pure white pixels of a new capture, in screen
    /// pixels. Blended edge pixels are not counted, so it may come out slightly small. With no
    /// white pixel at all, Aggregate throws.
    /// </summary>
    private Rect WhiteArea()
    {
        using var picture = SKBitmap.Decode(engine.Runtime.Renderer.CapturePng());
        var white = picture
            .Pixels.Index()
            .Where(pixel => pixel.Item == SKColors.White)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width))
            .ToList();
        // The greatest index is that of the last white pixel, so one is added to reach its far
        // edge: a single pixel gives a size of 1 by 1.
        return Rect.Between(white.Aggregate(Vector2.Min), white.Aggregate(Vector2.Max) + Vector2.One);
    }
}
