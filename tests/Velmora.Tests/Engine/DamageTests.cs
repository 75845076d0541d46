using System.Reflection;
using SkiaSharp;
using Velmora.Game.Core;

namespace Velmora.Tests.Engine;

/// <summary>A frame is drawn only where the screen changed, and looks as if it had been drawn whole.</summary>
public sealed class DamageTests(ITestOutputHelper output)
{
    private const int TapEvery = 12;
    private const int StepsBetweenComparisons = 200;

    public static TheoryData<string> Starts => ["a first launch", "the map", "a kitchen"];

    /// <summary>The stage fills the screen at one pixel a design pixel; smooth edges take two more on each side.</summary>
    [Theory]
    [InlineData("moved", 2)]
    [InlineData("moved by a speck", 0)]
    [InlineData("hidden", 1)]
    [InlineData("recoloured", 1)]
    [InlineData("brought to front", 1)]
    public void AStillScreenNeedsNoFrameAndAChangeDamagesOnlyWhereItWasAndIs(string change, int parts)
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var box = engine.Add(new Box(Color.White) { Position = new(200, 200), Size = new(40, 40) });
        engine.Add(new Box(Color.Black) { Position = new(210, 210), Size = new(40, 40) });
        engine.Add(new Label("Still", TextStyles.Plain(30, Color.Black)) { Position = new(1000, 600) });
        renderer.FindChanges();
        engine.Step(3);
        Assert.True(renderer.FindChanges().IsEmpty);

        switch (change)
        {
            case "moved":
                box.X += 100;
                break;
            case "moved by a speck":
                box.X += 0.001f;
                break;
            case "hidden":
                box.Active = false;
                break;
            case "recoloured":
                box.Color = Color.Black;
                break;
            default:
                box.BringToFront();
                break;
        }

        SKRectI[] expected = [SKRectI.Create(178, 178, 44, 44), SKRectI.Create(278, 178, 44, 44)];
        Assert.Equal(expected[..parts], renderer.FindChanges().Parts);
        Assert.True(renderer.FindChanges().IsEmpty);
    }

    /// <summary>Moves too small to show are measured from where the object was last drawn, so that they add up.</summary>
    [Fact]
    public void ADriftBySpecksIsDrawnOnceItAddsUp()
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var box = engine.Add(new Box(Color.White) { Position = new(200, 200), Size = new(40, 40) });
        renderer.FindChanges();
        int frames = 0;
        for (int step = 0; step < 20; step++)
        {
            box.X += 0.001f;
            frames += renderer.FindChanges().IsEmpty ? 0 : 1;
        }

        Assert.InRange(frames, 1, 10);
    }

    [Fact]
    public void EveryObjectThatDrawsSaysWhatItDraws()
    {
        var drawing = typeof(SceneObject).GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var look = typeof(SceneObject).GetProperty("Look", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var silent = typeof(SceneObject)
            .Assembly.GetTypes()
            .Concat(typeof(App).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SceneObject)))
            .Where(type => Overrides(type, drawing) && !Overrides(type, look.GetMethod!))
            .Select(type => type.Name);

        Assert.Empty(silent);

        static bool Overrides(Type type, MethodInfo method) =>
            type.GetMethod(method.Name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != method.DeclaringType;
    }

    /// <summary>
    /// The sunbeams cover most of the menu, so that each turn of theirs draws it whole: they turn, as its other slow
    /// motions move, only on every few steps.
    /// </summary>
    [Fact]
    public void TheMenuIsDrawnWholeOnlyOnTheStepsOnWhichItsSlowMotionsMove()
    {
        using var game = TestGame.Launch(Saves.AtLevel(restaurant: 2, level: 3), new() { ScreenSize = new(1280, 720) });
        game.UntilScene(SceneNames.MainMenu);
        game.Wait(3);
        var renderer = game.Runtime.Renderer;
        var (steps, whole) = (0, 0);
        game.Stepped += () =>
        {
            steps++;
            whole += renderer.FindChanges().IsWhole ? 1 : 0;
        };
        game.Wait(4);

        Assert.InRange(whole, 1, steps / Flourishes.StepsPerMove + 1);
    }

    /// <summary>Taps at random, as the monkey does, and compares the frame kept from part to part with a whole one.</summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void AFrameDrawnInPartsEqualsTheSameFrameDrawnWhole(string start)
    {
        using var game = TestGame.Launch(
            start switch
            {
                "a first launch" => null,
                "the map" => Saves.AtLevel(restaurant: 2, level: 3),
                _ => Saves.AtLevel(restaurant: 1, level: 5),
            },
            new() { ScreenSize = new(1280, 720) }
        );
        if (start == "a kitchen")
            game.StartLevel(1, 5);
        else if (start == "the map")
            game.EnterMap();
        var renderer = game.Runtime.Renderer;
        var size = new SKImageInfo(1280, 720, SKColorType.Bgra8888);
        using var kept = SKSurface.Create(size);
        using var whole = SKSurface.Create(size);
        var random = new Random(7);
        int partial = 0;
        game.Stepped += () =>
        {
            if (renderer.FindChanges() is { IsEmpty: false, IsWhole: false })
                partial++;
            renderer.DrawFound(kept.Canvas, whole: false);
        };
        renderer.Draw(kept.Canvas);

        for (int comparison = 0; comparison < 3; comparison++)
        {
            for (int step = 0; step < StepsBetweenComparisons; step += TapEvery)
            {
                game.Step(TapEvery - 1);
                game.TapAt(new Vector2(random.Next((int)Stage.Width), random.Next((int)Stage.Height)));
            }
            renderer.Draw(whole.Canvas);
            Assert.True(
                Differences(kept, whole) < 1e-4,
                $"{game.Scene}: {Differences(kept, whole):P3} of pixels differ"
            );
        }
        output.WriteLine($"{start}: {partial} frames drawn in part, ending in {game.Scene}");
        Assert.True(partial > 0);
    }

    /// <summary>The share of pixels that differ by more than smooth edges do.</summary>
    private static double Differences(SKSurface one, SKSurface other)
    {
        const int Noise = 8;
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        int differing = 0;
        for (int i = 0; i < left.Length; i += 4)
        for (int channel = 0; channel < 3; channel++)
            if (Math.Abs(left[i + channel] - right[i + channel]) > Noise)
            {
                differing++;
                break;
            }
        return (double)differing / (a.Width * a.Height);
    }
}
