/*
 * Checks that the area an object claims as its look covers every pixel it really paints. A table
 * of factories builds objects in their drawing states; the first test renders a frame with and
 * without each one, and compares the differing pixels with the damage the renderer reports. A
 * second test uses reflection to keep that table complete and to pair each Draw with a Look of the
 * same class. The last one races a reader against a thread that widens a sprite's ink, since looks
 * depend on that value.
 */
using System.Reflection;
using SkiaSharp;
using Velmora.Game.Core;

namespace Velmora.Tests.Engine;

/// <summary>
/// What an object says it paints holds what it paints: otherwise a change to it leaves pixels behind, or draws them
/// cut off, and no picture of a whole frame shows it.
/// </summary>
public sealed class LookTests
{
    private static readonly Vector2 Centre = new(667, 375);

    /// <summary>Every kind of object that draws, each in the states in which it draws differently.</summary>
    private static readonly Dictionary<string, Func<BareEngine, SceneObject>> Kinds = new()
    {
        ["box"] = _ => new Box(Color.White) { Size = new(120, 60) },
        ["rounded box"] = _ => new Box(Color.White) { Size = new(120, 60), CornerRadius = 20 },
        ["image"] = _ => new Image("menu/cloud"),
        ["image fitted into another shape"] = _ => new Image("menu/cloud") { Size = new(100, 300) },
        ["sliced image"] = _ => new Image("level/order-bubble") { Size = new(300, 90), SliceScale = 0.6f },
        ["tinted image half filled"] = _ => new Image("menu/cloud") { Tint = Palette.Cocoa, Fill = 0.5f },
        ["image filled from the bottom"] = _ => new Image("menu/glow") { FillKind = FillKind.FromBottom, Fill = 0.3f },
        ["image filled clockwise"] = _ => new Image("menu/glow") { FillKind = FillKind.Clockwise, Fill = 0.7f },
        ["sunbeams"] = _ => new Sunbeams("menu/glow") { Size = new(300, 300), Rotation = 10 },
        ["sunbeams stretched"] = _ => new Sunbeams("menu/glow") { Size = new(500, 200), Rotation = 10 },
        ["sunbeams from a quarter of their light"] = _ => new Sunbeams(
            Sprite.Named(Flourishes.SunburstArt).Only("light")
        )
        {
            IsSymmetric = true,
            Size = new(300, 300),
            Rotation = 10,
        },
        ["round glow"] = _ => new RoundGlow(Sprite.Named(Flourishes.SunburstArt).Only("glow")) { Size = new(300, 300) },
        ["label"] = _ => new Label("Quite still", TextStyles.Plain(40)),
        ["outlined label"] = _ => new Label("Jolly!", TextStyles.Outlined(90)),
        ["label flush left"] = _ => new Label("Flush left", TextStyles.Plain(40)) { Pivot = Anchors.Left },
        ["label typed out, wrapped"] = _ => new Paragraph("A few words that break into lines", new(260, 200))
        {
            VisibleCharacters = 12,
        },
        ["photo"] = _ =>
        {
            // The picture is 90 by 40 while the photo is square, so the case also covers a picture
            // of another shape than its frame.
            var photo = new Photo { Size = new(200, 200) };
            photo.Show(Picture(90, 40));
            return photo;
        },
        ["mesh"] = _ => Mesh.Quad(SKImage.FromEncodedData(Picture(64, 64)), Vector2.Zero, 150, isStatic: false),
        ["glints"] = _ => Flourishes.Twinkles(new(300, 200), rate: 30),
        ["sparks that spin, grow and fall"] = _ => new ParticleEmitter(
            new ParticleStyle("kit/sparkle")
            {
                Rate = 40,
                Speed = (60, 160),
                Spin = (90, 270),
                Growth = 2,
                Gravity = new(0, 300),
            }
        )
        {
            Size = new(100, 100),
        },
        ["spotlight"] = engine =>
        {
            // A factory returns only the object under test, so it adds the target to the engine
            // itself. The target stays active in both frames and therefore drops out of their
            // difference.
            var target = engine.Add(new Box(Color.Black) { Position = new(300, 300), Size = new(80, 80) });
            return new Spotlight { Targets = { target } };
        },
    };

    /// <summary>
    /// Each kind comes twice, upright and turned, because a look that is right for an upright
    /// object can still be wrong once rotation and uneven scale are applied.
    /// </summary>
    public static TheoryData<string, bool> Cases =>
        [.. Kinds.Keys.SelectMany(kind => new[] { (kind, false), (kind, true) })];

    /// <summary>
    /// The object's ink is found by difference: one frame with it, one without it, and every pixel
    /// that changed must lie in a part of the damage reported when it was hidden. Nothing else may
    /// change between the two frames, so the engine is not stepped in between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AnObjectPaintsOnlyWhereItsLookSays(string kind, bool turned)
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var shown = Kinds[kind](engine);
        // A spotlight takes its place from its targets, so it is left as made, and its two cases
        // run alike.
        if (shown is not Spotlight)
            (shown.Position, shown.Rotation, shown.Scale) = (
                Centre,
                turned ? 35 : 0,
                turned ? new(1.3f, 0.8f) : Vector2.One
            );
        engine.Add(shown);
        // Emitters start without particles; thirty steps give them some in flight to paint.
        engine.Step(30);
        var size = new SKImageInfo((int)engine.Runtime.Camera.ScreenSize.X, (int)engine.Runtime.Camera.ScreenSize.Y);
        using var with = SKSurface.Create(size);
        using var without = SKSurface.Create(size);
        renderer.Draw(with.Canvas);

        // The order matters: the first frame must be drawn while the object is active, so that
        // hiding it is a change for FindChanges to report.
        shown.Active = false;
        var damage = renderer.FindChanges();
        // The second surface is new and holds no earlier frame. Drawing only the damage would
        // leave the rest blank, and the whole background would then count as ink.
        renderer.DrawFound(without.Canvas, whole: true);

        var ink = Ink(with, without);
        // Without ink the next check would pass for an object that never appeared.
        Assert.True(ink.Count > 0, $"The {kind} painted nothing to check.");
        var outside = ink.Where(pixel => !damage.Parts.Any(part => part.Contains(pixel.X, pixel.Y))).ToList();
        Assert.True(
            outside.Count == 0,
            $"The {kind} painted {outside.Count} of {ink.Count} pixels outside its look, such as {outside.FirstOrDefault()}"
        );
    }

    /// <summary>A kind that draws says what it draws itself: one that inherits its look could draw elsewhere.</summary>
    [Fact]
    public void EveryKindThatDrawsDeclaresItsLookAndIsCheckedHere()
    {
        // The two members are not public, so they are looked up by name. Renaming either makes the
        // lookup return null and this test fail.
        var drawing = typeof(SceneObject).GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var look = typeof(SceneObject).GetProperty("Look", BindingFlags.Instance | BindingFlags.NonPublic)!.GetMethod!;
        var kinds = typeof(SceneObject)
            .Assembly.GetTypes()
            .Concat(typeof(App).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SceneObject)))
            .ToList();
        // A type counts as drawing when the Draw it ends up with, its own or inherited, is
        // declared below SceneObject.
        var drawingKinds = kinds.Where(type => DeclaringType(type, drawing) != typeof(SceneObject)).ToList();

        // Draw and Look must come from the same class. A subclass that overrides Draw alone would
        // be listed here, as it would still report its parent's area.
        Assert.Empty(
            drawingKinds
                .Where(type => DeclaringType(type, drawing) != DeclaringType(type, look))
                .Select(type => type.Name)
        );

        using var engine = new BareEngine();
        // Kinds are compared by the class that declares Draw, so a subclass that merely inherits
        // its drawing is covered by an entry for its parent. A new class with its own Draw fails
        // here until it gets an entry in the table.
        var checkedKinds = Kinds.Values.Select(make => DeclaringType(make(engine).GetType(), drawing)).ToHashSet();
        Assert.Empty(drawingKinds.Select(type => DeclaringType(type, drawing)).Distinct().Except(checkedKinds));
    }

    /// <summary>
    /// Loading threads widen a sprite's ink while the game reads it for every look: a read must never see half of a
    /// widening, such as a rectangle with no height, which would leave the sprite out of a frame.
    /// </summary>
    [Fact]
    public void ASpriteIsNeverSeenWithHalfOfTheInkThatALoaderAdds()
    {
        // A torn read needs both threads to meet within a few instructions, so the widening is
        // repeated often enough to give them many chances.
        const int Widenings = 1_000_000;
        var flags = BindingFlags.Instance | BindingFlags.NonPublic;
        // Delegates cost far less per call than invoking through reflection, which keeps both
        // loops tight and their accesses close together.
        var read = typeof(Sprite).GetProperty("InkShare", flags)!.GetMethod!.CreateDelegate<Func<Sprite, Rect>>();
        var add = typeof(Sprite).GetMethod("AddInk", flags)!.CreateDelegate<Action<Sprite, Rect>>();
        var sprite = Sprite.Named("menu/cloud").Only("widened by a loader");
        var loader = new Thread(() =>
        {
            // Each share is wider than the one before, and all are square about the middle of the canvas.
            for (int i = 1; i <= Widenings; i++)
            {
                // The half side grows from almost nothing to 0.45, so the last square starts at
                // 0.05 and is 0.9 wide. Width and height come from the same expression and are
                // exactly equal; only the centre needs a tolerance for rounding.
                float half = 0.45f * i / Widenings;
                add(sprite, new Rect(0.5f - half, 0.5f - half, 2 * half, 2 * half));
            }
        });
        loader.Start();

        var torn = new List<Rect>();
        // Torn values are collected and judged after the join, so a failure does not leave the
        // loader running.
        while (loader.IsAlive)
            if (read(sprite) is var share && (share.Width != share.Height || MathF.Abs(share.Centre.X - 0.5f) > 1e-3f))
                torn.Add(share);

        loader.Join();
        Assert.Empty(torn);
    }

    /// <summary>
    /// Finds the class whose override a type really uses: reflection returns the most derived one,
    /// and for a type without its own that is an ancestor's.
    /// </summary>
    private static Type DeclaringType(Type type, MethodInfo method) =>
        type.GetMethod(method.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType!;

    /// <summary>Every pixel that differs between the two frames.</summary>
    private static List<SKPointI> Ink(SKSurface one, SKSurface other)
    {
        // The pixels are compared as whole 32-bit values in row order. Index 250 in a frame 100
        // wide is the pixel at x 50, y 2.
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        List<SKPointI> differing = [];
        for (int i = 0; i < left.Length; i++)
            if (left[i] != right[i])
                differing.Add(new SKPointI(i % a.Width, i / a.Width));
        return differing;
    }

    /// <summary>A PNG of a colour that no other object here paints.</summary>
    private static byte[] Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(0x30, 0xA0, 0x60));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
