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
    /// <summary>
    /// The longest opening: a burst of confetti falls for up to 1.9 s, drawn whole at every step, which is as steady
    /// as a screen at rest for as long as it lasts.
    /// </summary>
    private const float OpeningSeconds = 2;

    /// <summary>A screen has opened once a half second sends the window about as much as the one before.</summary>
    private const float SettlingSeconds = 0.5f;

    private const int MostSettlings = 12;

    /// <summary>How much two half seconds may differ, as a share of the larger.</summary>
    private const double SettledShare = 0.2;

    /// <summary>Two half seconds that differ by less than this share of a screen's pixels differ by a glint or two.</summary>
    private const double GlintsShare = 0.02;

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

    /// <summary>
    /// Waits until a screen has opened: past the longest opening, until a half second sends the window about as much
    /// as the one before, as a screen at rest does, whether nothing on it moves or something moves for ever.
    /// </summary>
    public void Settle()
    {
        WaitFor(OpeningSeconds);
        double screen = Size.X * Size.Y;
        long last = PixelsSentOver(SettlingSeconds);
        for (int settling = 0; settling < MostSettlings; settling++)
        {
            long now = PixelsSentOver(SettlingSeconds);
            if (Math.Abs(now - last) <= Math.Max(GlintsShare * screen, SettledShare * Math.Max(now, last)))
                return;
            last = now;
        }
    }

    /// <summary>
    /// Real seconds, as a player waits them: a screen too slow for sixty frames a second takes several steps a frame,
    /// and a count of steps would last many times as long.
    /// </summary>
    public void WaitFor(float seconds)
    {
        var clock = Stopwatch.StartNew();
        Game.Until(() => clock.Elapsed.TotalSeconds >= seconds, seconds: seconds * 60, $"{seconds} s to pass");
    }

    /// <summary>Stays in a scene until its music and its art are made, however long a busy machine takes over them.</summary>
    public void AwaitBackgroundWork()
    {
        Game.Wait(0.5f);
        Game.Until(IsThreadPoolIdle, seconds: 60);
    }

    public void Dispose()
    {
        speakers?.Dispose();
        Game.Dispose();
        window.Dispose();
    }

    private static bool IsThreadPoolIdle()
    {
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    }

    private long PixelsSentOver(float seconds)
    {
        long before = PixelsSent;
        WaitFor(seconds);
        return PixelsSent - before;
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
