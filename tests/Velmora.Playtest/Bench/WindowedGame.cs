using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Engine.Storage;
using Velmora.Game;
using Velmora.Game.Core;

namespace Velmora.Playtest.Bench;

/// <summary>One turn of the window's loop: its events, its steps, the drawing and the swap.</summary>
/// <param name="AllocatedBytes">
/// On every thread, since the frame before, as the collector last counted it: a frame's own figure is lumpy, a sum over
/// many frames exact to within what each thread had set aside and not yet used.
/// </param>
internal readonly record struct Frame(TimeSpan Duration, long Steps, long AllocatedBytes);

/// <summary>The driver's game in the desktop program's own window, loop and sound output, running in real time.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window;
    private readonly Speakers? speakers;
    private readonly GameLoop loop;

    /// <param name="save">What the game starts from; by default the busiest kitchen's save.</param>
    public WindowedGame(Action<KeyValueStore>? save = null)
    {
        // Without a sound card the music would never be made, and its memory would go uncounted.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            window = GameWindow.Open(
                VelmoraGame.Title,
                "brand/icon",
                GameSettings.FromEnvironment().Renderer,
                NullLogger.Instance
            );
        }
        catch (NoDisplayException failure)
        {
            throw new PlaytestException("The bench needs a display; xvfb-run gives it one.", failure);
        }
        Game = TestGame.Launch(
            save ?? Rush.Save,
            new()
            {
                ScreenSize = window.PixelSize,
                PreloadsArt = true,
                ReadsSound = true,
            }
        );
        speakers = Speakers.TryOpen(Game.Runtime.Mixer, NullLogger.Instance);
        loop = new GameLoop(Game.Runtime, window, hasSound: speakers is not null);
        Game.Host = MakeFrame;
        window.Show(Game.Runtime.Renderer);
    }

    public TestGame Game { get; }
    public List<Frame> Frames { get; } = [];
    public Vector2 Size => window.PixelSize;

    /// <summary>The frames sent to the window so far, and the pixels that they drew.</summary>
    public long FramesSent => loop.FramesSent;

    public long PixelsSent => loop.PixelsSent;

    /// <summary>Draws a whole frame of something else than the game.</summary>
    public void Present(Action<SKCanvas> draw) => window.Present(draw, window.PixelSize);

    /// <summary>Steps once and shows the game's frame, drawn whole as after something else was shown.</summary>
    public void StepAndPresentWhole()
    {
        var runtime = Game.Runtime;
        runtime.Step();
        window.Present(runtime.Renderer, runtime.Renderer.FindChanges(), whole: true, window.PixelSize);
    }

    /// <summary>Gives the window a size, and the game a few frames to follow it.</summary>
    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        Game.Wait(1);
        if (window.PixelSize != new Vector2(width, height))
            throw new PlaytestException(
                $"The window is {window.PixelSize}, not {width}x{height}: the screen is too small."
            );
    }

    public void Dispose()
    {
        speakers?.Dispose();
        Game.Dispose();
        window.Dispose();
    }

    private void MakeFrame()
    {
        long step = Game.Runtime.Time.Frame;

        // A precise count stops every thread of the process, the sound's among them, and twice a frame that would
        // cost a still screen more than its own work does.
        long allocated = GC.GetTotalAllocatedBytes();
        long start;
        do start = Stopwatch.GetTimestamp();
        while (!loop.Turn());
        Frames.Add(
            new Frame(
                Stopwatch.GetElapsedTime(start),
                Game.Runtime.Time.Frame - step,
                GC.GetTotalAllocatedBytes() - allocated
            )
        );
    }
}
