using System.Diagnostics;
using SkiaSharp;
using Velmora.Game.Core;

namespace Velmora.Tests.Engine;

/// <summary>A frame is drawn only where the screen changed, and looks as if it had been drawn whole.</summary>
public sealed class DamageTests(ITestOutputHelper output)
{
    private const int TapEvery = 12;
    private const int StepsBetweenComparisons = 200;

    /// <summary>Smooth edges drawn in parts, under a clip, differ a little from the same edges drawn whole.</summary>
    /// <summary>No pixel may be off by more than this, and only a handful by more than smooth edges are.</summary>
    private const int MostLevelsOff = 32;

    private const int MostPixelsOff = 8;

    private static readonly Vector2 FirstSize = new(1280, 720);
    private static readonly Vector2 SecondSize = new(1024, 768);

    /// <summary>Where it starts, whether art is made in the background, and whether the window changes size.</summary>
    public static TheoryData<string, bool, bool> Runs =>
        new()
        {
            { "a first launch", false, false },
            { "the map", false, false },
            { "a kitchen", false, false },
            { "a first launch", true, true },
            { "a kitchen", true, false },
            { "the map", false, true },
            { "a win", false, false },
            { "a win left alone", false, false },
        };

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

    /// <summary>
    /// Parts cut through the curved ends of bars: drawn in parts, their pixels are the whole frame's, and nothing
    /// outside the parts is touched, though the bars are drawn past them. At 1280x720 the stage is scaled, as on most
    /// windows.
    /// </summary>
    [Fact]
    public void APartThatCutsACurveIsDrawnAsTheWholeFrameAndTouchesNothingElse()
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var size = engine.Runtime.Camera.ScreenSize = FirstSize;
        // Bars scaled unevenly, as a gauge shrinks, are drawn as paths; small marks lie about their left ends.
        var marks = new List<Box>();
        for (int i = 0; i < 48; i++)
        {
            var at = new Vector2(100 + i % 8 * 140, 100 + i / 8 * 100);
            var bar = new Box(Color.White)
            {
                Position = at,
                Size = new(70, 16),
                CornerRadius = 8,
            };
            engine.Add(bar).Scale = new(0.37f + i * 0.013f, 1.1f);
            var end = at + new Vector2(-33 + i % 5, -9 + i / 5 % 9 * 2);
            marks.Add(engine.Add(new Box(Color.Black) { Position = end, Size = new(2, 2) }));
        }
        using var kept = Surface(size);
        renderer.Draw(kept.Canvas);
        marks.ForEach(mark => mark.Color = new Color(50, 150, 255));

        var parts = renderer.FindChanges().Parts.ToArray();
        using (var outside = new SKRegion(SKRectI.Create((int)size.X, (int)size.Y)))
        {
            foreach (var part in parts)
                outside.Op(part, SKRegionOperation.Difference);
            kept.Canvas.Save();
            kept.Canvas.ClipRegion(outside);
            kept.Canvas.Clear(SKColors.Magenta);
            kept.Canvas.Restore();
        }
        renderer.DrawFound(kept.Canvas, whole: false);
        using var whole = Surface(size);
        renderer.Draw(whole.Canvas);

        using var drawn = kept.PeekPixels();
        using var expected = whole.PeekPixels();
        var (worst, touched) = (0, 0);
        for (int y = 0; y < (int)size.Y; y++)
        for (int x = 0; x < (int)size.X; x++)
        {
            var pixel = drawn.GetPixelColor(x, y);
            if (!parts.Any(part => part.Contains(x, y)))
                touched += pixel == SKColors.Magenta ? 0 : 1;
            else
                worst = Math.Max(worst, LevelsOff(pixel, expected.GetPixelColor(x, y)));
        }
        Assert.InRange(worst, 0, MostLevelsOff);
        Assert.Equal(0, touched);
    }

    /// <summary>
    /// Beneath a popup's dim, what the frame keeps of it is drawn again only where something changed there: curved
    /// bars that squeeze, a mark that comes and goes before them, and the popup's own entries that come to rest or
    /// move again. Each frame drawn in parts is the whole frame's, and most of them are drawn in part.
    /// </summary>
    [Fact]
    public void WhatChangesBeneathADimIsDrawnAgainThereOnly()
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var size = engine.Runtime.Camera.ScreenSize = FirstSize;
        var bars = new List<Box>();
        for (int i = 0; i < 12; i++)
        {
            var bar = new Box(new Color(200, (byte)(20 * i), 90))
            {
                Position = new(150 + i % 4 * 300, 150 + i / 4 * 200),
                Size = new(160, 40),
                CornerRadius = 20,
            };
            bars.Add(engine.Add(bar));
        }
        var popup = engine.Add(new SceneObject { SortOrder = 100, DimsBelow = true });
        popup.Add(new Box(new Color(0, 0, 0, 140)) { Position = Stage.Centre, Size = new(Stage.Width, Stage.Height) });
        var panel = popup.Add(
            new Box(Color.White)
            {
                Position = new(667, 375),
                Size = new(500, 300),
                CornerRadius = 30,
            }
        );
        var spark = popup.Add(new Box(Color.Black) { Size = new(12, 12), CornerRadius = 6 });
        using var kept = Surface(size);
        renderer.Draw(kept.Canvas);
        var mark = engine.Add(new Box(Color.Black) { Size = new(30, 30), CornerRadius = 15 });

        var (partial, worstOf, offOf) = (0, 0, 0);
        for (int step = 0; step < 120; step++)
        {
            bars[step % bars.Count].Scale = new(0.5f + step % 7 * 0.07f, 1);
            spark.Position = new(300 + step * 7, 600);
            // It comes and goes beneath the dim, so that the dim and all after it change places in the frame.
            mark.Active = step % 9 < 4;
            mark.Position = new(100 + step * 9, 250);
            // The panel keeps still long enough to be kept with what lies beneath, then moves once.
            if (step == 80)
                panel.Y += 3;
            if (renderer.FindChanges() is { IsEmpty: false, IsWhole: false })
                partial++;
            renderer.DrawFound(kept.Canvas, whole: false);
            using var whole = Surface(size);
            renderer.Draw(whole.Canvas);
            var (worst, off) = FrameDifference.Of(kept, whole);
            (worstOf, offOf) = (Math.Max(worstOf, worst), Math.Max(offOf, off));
        }
        Assert.True(worstOf <= MostLevelsOff && offOf <= MostPixelsOff, $"{offOf} pixels off, by up to {worstOf}");
        Assert.InRange(partial, 100, 120);
    }

    /// <summary>
    /// Many small things changing far apart, such as confetti, are drawn again in a few places near them, not in the
    /// rectangle that holds them all.
    /// </summary>
    [Fact]
    public void ScatteredChangesStayInAFewSmallParts()
    {
        using var engine = new BareEngine();
        var renderer = engine.Runtime.Renderer;
        var bits = Enumerable
            .Range(0, 60)
            .Select(i =>
                engine.Add(
                    new Box(Color.White) { Position = new(40 + i * 97 % 1240, 40 + i * 53 % 660), Size = new(8, 8) }
                )
            )
            .ToList();
        renderer.FindChanges();
        bits.ForEach(bit => bit.Y += 3);

        var parts = renderer.FindChanges().Parts;
        Assert.InRange(parts.Count, 2, 24);
        Assert.InRange(parts.Sum(part => (long)part.Width * part.Height), 1, 1334 * 750 / 10);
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

    /// <summary>
    /// Taps at random, as the monkey does, and compares the frame kept from part to part with a whole one: where art
    /// is made in the background, and after the window changes size, whose new pixels are drawn whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void AFrameDrawnInPartsEqualsTheSameFrameDrawnWhole(string start, bool preloadsArt, bool resizes)
    {
        var sinceLaunch = Stopwatch.StartNew();
        using var game = TestGame.Launch(
            start switch
            {
                "a first launch" => null,
                "the map" => Saves.AtLevel(restaurant: 2, level: 3),
                _ => Saves.AtLevel(restaurant: 1, level: 5),
            },
            new() { ScreenSize = FirstSize, PreloadsArt = preloadsArt }
        );

        // Art made on other threads is made in real time.
        if (preloadsArt)
            game.KeepToTheWallClock(sinceLaunch);
        if (start is "a kitchen" or "a win" or "a win left alone")
            game.StartLevel(1, 5);
        if (start is "a win" or "a win left alone")
            game.WinLevel();
        else if (start == "the map")
            game.EnterMap();
        var renderer = game.Runtime.Renderer;
        var kept = Surface(FirstSize);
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
                if (
                    resizes
                    && comparison == 1
                    && game.Runtime.Camera.ScreenSize == FirstSize
                    && step > StepsBetweenComparisons / 2
                )
                {
                    // The window's pixels are made anew at the new size, and hold nothing until they are drawn.
                    game.Resize((int)SecondSize.X, (int)SecondSize.Y);
                    kept.Dispose();
                    kept = Surface(SecondSize);
                }
                game.Step(TapEvery - 1);
                if (start != "a win left alone")
                    game.TapAt(new Vector2(random.Next((int)Stage.Width), random.Next((int)Stage.Height)));
            }
            using var whole = Surface(game.Runtime.Camera.ScreenSize);
            renderer.Draw(whole.Canvas);
            var (worst, off) = FrameDifference.Of(kept, whole);
            output.WriteLine($"{game.Scene}: {off} pixels off, by {worst} levels at most");
            Assert.True(
                worst <= MostLevelsOff && off <= MostPixelsOff,
                $"{game.Scene}: {off} pixels off, by up to {worst} levels"
            );
        }
        kept.Dispose();
        output.WriteLine($"{start}: {partial} frames drawn in part, ending in {game.Scene}");
        Assert.True(partial > 0);
    }

    private static int LevelsOff(SKColor one, SKColor other) =>
        Math.Max(
            Math.Abs(one.Red - other.Red),
            Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))
        );

    private static SKSurface Surface(Vector2 size) =>
        SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
}
