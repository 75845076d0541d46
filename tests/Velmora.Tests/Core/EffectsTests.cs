/*
 * Runs visual components in a real game and reads the state or the pixels they leave behind. xUnit
 * creates the class anew for each test, so each has its own game, launched by the field and closed
 * by Dispose. Show puts an object into the current scene, and stepping or waiting then lets its
 * components act.
 */
using SkiaSharp;
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

public sealed class EffectsTests : IDisposable
{
    // It stays on the first screen, waiting for the privacy policy.
    private readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFloatingLabelSwellsThenFadesForTwoSeconds()
    {
        var label = Show(
            new Label("", TextStyles.Plain(20)) { Components = { new TextMeshController { myText = "+5" } } }
        );

        game.Step(24);
        Assert.Equal(("+5", 2.035), (label.Text, Math.Round(label.Scale.X, 3)));
        game.Wait(1.9f);
        // The label is already invisible and has risen above its start, yet still exists; it is
        // destroyed only within the next 0.2 seconds.
        Assert.True(label is { IsDestroyed: false, Alpha: 0, Y: < 0 });
        game.Wait(0.2f);
        Assert.True(label.IsDestroyed);
    }

    [Fact]
    public void EffectsThatAreHiddenHalfWayLeaveTheirObjectAsItWas()
    {
        var path = new ParticlePath { waypoints = [new(100, 0)], duration = 1 };
        var button = Show(new SceneObject { Components = { new BuyButtonAnimate(), path } });
        path.MoveNow();
        game.Wait(0.5f);
        Assert.True(button.Scale.X < 1 && button.X > 0);

        button.Active = false;
        // Waits longer than the half second the path had left, so an effect still running while
        // hidden would show in the position.
        game.Wait(1);

        Assert.Equal((Vector2.One, Vector2.Zero), (button.Scale, button.Position));
    }

    [Fact]
    public void CombinedMeshesLookTheSameWhenATextureIsFirstUsedLateInTheList()
    {
        using SKImage red = Texture(SKColors.Red),
            blue = Texture(SKColors.Blue);
        // Quad i is centred on x = 50 + 100 * i. Blue first appears at index 5, and index 6 is the
        // one quad that is not static. The merged mesh is itself moved by 30, which its vertices
        // must make up for to look the same.
        Mesh[] quads =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => Mesh.Quad(i < 5 ? red : blue, new(50 + 100 * i, 50), 80, isStatic: i < 6)),
        ];
        var merged = new Mesh { X = 30, Components = { new CombineMeshesAndTextures { objectsToCombine = quads } } };
        // The highest sort order draws the quads over the launch screen, whose pixels would
        // otherwise be captured.
        Show(new SceneObject { SortOrder = int.MaxValue, Children = { quads, merged } });

        game.Step();

        using var screen = SKBitmap.Decode(game.Runtime.Renderer.CapturePng());
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue],
            new[] { 450, 550, 650 }.Select(x => screen.GetPixel(x, 50))
        );
        // Six static quads of six vertices make 36, and quad 5 has given its own up. Quad 6 is not
        // merged but wears the shared texture, 16 wide for two textures of 8.
        Assert.Equal((36, 0, 16), (merged.Vertices.Count, quads[5].Vertices.Count, quads[6].Texture!.Width));
    }

    [Theory]
    [InlineData("Booster02", false, false, "1")]
    [InlineData("Booster02", true, true, "3")]
    [InlineData("Booster04", false, true, "7")]
    [InlineData("Booster04", true, true, "4")]
    [InlineData("Booster04", true, false, "7")]
    [InlineData("Booster05", false, false, "?")]
    public void ABoosterLabelShowsTheCountOfItsPlaceInItsRow(string name, bool atSide, bool inLevel, string expected)
    {
        // The bar at the side of a level.
        if (inLevel)
            Show(new SceneObject())
                .Attach(new BoosterControllForGamePlay { sbooster1 = new("Candy"), sbooster2 = new("Cupcake") });
        var label = Show(new Label("?", TextStyles.Plain(20)));
        label.Attach(new Counter { BoosterName = name, issideBooster = atSide });

        // Each count is set to its own index in BoosterCount, so the number on the label tells
        // which key it read. An unchanged "?" means that it read none.
        foreach (var (index, key) in SharedPreferences.BoosterCount.Index())
            Saved.SetInt(key, index);
        game.Step();

        Assert.Equal(expected, label.Text);
    }

    private static T Show<T>(T target)
        where T : SceneObject => App.Scenes.Root.Add(target);

    private static SKImage Texture(SKColor colour)
    {
        // The snapshot stays valid after the surface is disposed; the caller owns it and must
        // dispose of it.
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }
}
