using SkiaSharp;

namespace Velmora.Tests.Engine;

/// <summary>What a tap on the canvas in front opens has its art made while that canvas rests, as a window has it made.</summary>
public sealed class ArtAheadTests : IDisposable
{
    /// <summary>Longer than the front canvas needs to rest.</summary>
    private const int RestingTurns = 60;

    private readonly BareEngine engine = new(preloadsArt: true);
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));

    public void Dispose()
    {
        window.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void APopupThatATapOpensOpensWithoutWaitingForItsArt()
    {
        var coin = Sprite.Named("icons/coin");
        var front = engine.Add(new SceneObject("Front") { SortOrder = 1, DimsBelow = true });
        var opened = engine.Add(
            new SceneObject("Opened")
            {
                SortOrder = 2,
                DimsBelow = true,
                Active = false,
                Children = { new Image(coin) { Size = new(123, 123) } },
            }
        );
        front.Opens(opened);
        var renderer = engine.Runtime.Renderer;
        for (int turn = 0; turn < RestingTurns; turn++)
            Turn();
        Assert.True(SpinWait.SpinUntil(() => renderer.HeldArt.Contains(coin), TimeSpan.FromSeconds(10)));

        opened.Active = true;
        Turn();

        Assert.False(renderer.HasWaitedForArt);
    }

    private void Turn()
    {
        engine.Step();
        engine.Runtime.Renderer.FindChanges();
        engine.Runtime.Renderer.DrawFound(window.Canvas, whole: false);
    }
}
