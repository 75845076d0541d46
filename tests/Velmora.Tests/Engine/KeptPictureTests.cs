using SkiaSharp;
using Velmora.Game.Core;

namespace Velmora.Tests.Engine;

/// <summary>Beams between their turns are copied from the pixels that they painted, where something else changes.</summary>
public sealed class KeptPictureTests
{
    private const int Steps = 4 * Flourishes.StepsPerMove;

    /// <summary>
    /// Smooth edges drawn in parts, under a clip, differ a little from the same edges drawn whole, and so do pixels
    /// blended onto clear ones and then onto the frame from those blended onto the frame at once.
    /// </summary>
    /// <summary>Beams kept from before a turn would be off by far more, all along their edges.</summary>
    private const int MostLevelsOff = 32;
    private const int MostPixelsOff = 8;

    /// <summary>
    /// A wide box crosses the beams on every step, so that each frame draws much of them again: the frame kept from
    /// part to part must be the one that beams painted afresh show, also after each turn.
    /// </summary>
    [Fact]
    public void BeamsCopiedBetweenTurnsLookAsIfPaintedAgain()
    {
        using var engine = new BareEngine();
        var (beams, box) = Scene(engine);
        var renderer = engine.Runtime.Renderer;
        using var kept = Surface(engine);
        renderer.Draw(kept.Canvas);
        float firstTurn = beams.Rotation;

        for (int step = 1; step <= Steps; step++)
        {
            box.X += 9;
            engine.Step();
            renderer.FindChanges();
            renderer.DrawFound(kept.Canvas, whole: false);

            using var afresh = new BareEngine();
            var (sameBeams, sameBox) = Scene(afresh);
            (sameBeams.Rotation, sameBox.Position) = (beams.Rotation, box.Position);
            using var whole = Surface(afresh);
            afresh.Runtime.Renderer.Draw(whole.Canvas);
            var (worst, off) = FrameDifference.Of(kept, whole);
            Assert.True(
                worst <= MostLevelsOff && off <= MostPixelsOff,
                $"After step {step}, {off} pixels are off, by up to {worst} levels."
            );
        }
        Assert.NotEqual(firstTurn, beams.Rotation);
    }

    /// <summary>
    /// A picture that turns now and then while a box crosses it on every step is painted once for each look it
    /// takes, and copied in the frames between: not painted again to be kept in the frame after each turn. Only its
    /// first look is painted twice, before it is seen to rest; one that moves on every step is painted on every step.
    /// </summary>
    [Theory]
    [InlineData(1, 1 + Steps)]
    [InlineData(4, 2 + Steps / 4)]
    public void APictureThatRestsBetweenMovesIsPaintedOnceForEachLook(int stepsPerMove, int paints)
    {
        using var engine = new BareEngine();
        var picture = engine.Add(new CountedPicture { Size = new(500, 500), Position = Stage.Centre });
        var box = engine.Add(new Box(Color.White) { Size = new(300, 300), Position = Stage.Centre });
        var renderer = engine.Runtime.Renderer;
        using var surface = Surface(engine);
        renderer.Draw(surface.Canvas);

        for (int step = 1; step <= Steps; step++)
        {
            box.X += 3;
            if (step % stepsPerMove == 0)
                picture.Rotation += 5;
            engine.Step();
            renderer.FindChanges();
            renderer.DrawFound(surface.Canvas, whole: false);
        }

        Assert.Equal(paints, picture.Paints);
    }

    private static (Sunbeams, Box) Scene(BareEngine engine)
    {
        var beams = engine.Add(
            new Sunbeams("menu/glow")
            {
                Halo = "menu/glow",
                OtherBeamsOpacity = 0.5f,
                Speed = 90,
                Size = new(500, 500),
                Position = Stage.Centre,
            }
        );
        var box = engine.Add(
            new Box(Color.White) { Size = new(300, 300), Position = Stage.Centre - new Vector2(100, 0) }
        );
        return (beams, box);
    }

    private static SKSurface Surface(BareEngine engine) =>
        SKSurface.Create(
            new SKImageInfo((int)engine.Runtime.Camera.ScreenSize.X, (int)engine.Runtime.Camera.ScreenSize.Y)
        );

    /// <summary>A square that counts how often it is painted rather than copied.</summary>
    private sealed class CountedPicture : SceneObject
    {
        private readonly KeptPicture kept = new();

        public int Paints { get; private set; }

        private Rect Area => Rect.Around(Vector2.Zero, Size);

        protected override Look? Look => new Look(Area, 0);

        protected override void Draw(Painter painter) =>
            painter.DrawKept(
                kept,
                Area,
                0,
                each =>
                {
                    Paints++;
                    each.Canvas.DrawRect(Area.ToSkia(), each.Fill(Color.White));
                }
            );
    }
}
