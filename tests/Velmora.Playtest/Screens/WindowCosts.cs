using System.Diagnostics;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Screens;

/// <summary>
/// In the real window: processor time of the whole process as a share of one core, how often the loop came round and
/// how many frames it sent, each reading printed as it is taken. The level start and win popups are timed by the wall
/// clock until they settle: from the step that makes them, and from the first frame sent to the window that shows
/// them, which is what a player sees of it.
/// </summary>
/// <param name="split">Also tells what a step costs against what a whole frame costs to draw.</param>
internal sealed class WindowCosts(WindowedGame window, int seconds, int readings, bool split)
    : ScreenVisitor(window.Game)
{
    /// <summary>The last turns of an opening, whose longest tells whether it ended in a stall.</summary>
    private const int LastTurns = 10;

    private const int FramesDrawnWhole = 10;

    private readonly Stopwatch sinceStart = Stopwatch.StartNew();

    private string SizeName => $"{window.Size.X}x{window.Size.Y}";

    protected override void Measure(string name)
    {
        window.AwaitBackgroundWork();
        window.Settle();
        List<double> shares = [];
        for (int reading = 0; reading < readings; reading++)
        {
            int turns = window.Frames.Count;
            long sent = window.FramesSent;
            var clock = Stopwatch.StartNew();
            double share = ProcessorTime.ShareOfACore(() => window.WaitFor(seconds));
            double elapsed = clock.Elapsed.TotalSeconds;
            var frames = window.Frames[turns..];
            shares.Add(share);
            Console.WriteLine(
                $"  {sinceStart.Elapsed.TotalSeconds, 4:0} s  {name} at {SizeName}: {share:0.0} % of a core, "
                    + $"{frames.Count / elapsed:0} turns/s, {(window.FramesSent - sent) / elapsed:0} frames/s sent, "
                    + $"{frames.Sum(frame => frame.Steps)} steps, median turn "
                    + $"{frames.Select(frame => frame.Duration.TotalMilliseconds).Order().ElementAt(frames.Count / 2):0.0} ms"
            );
        }
        Console.WriteLine($"{name} at {SizeName}: worst {shares.Max():0.0} % of a core");
        if (split)
            Split();
    }

    protected override void TimeOpening(string name, Action openAndSettle, Func<SceneObject?> popup)
    {
        var (made, shown, artWaits, sent) = (new Stopwatch(), new Stopwatch(), 0, window.FramesSent);
        void Watch()
        {
            bool isNewFrame = window.FramesSent != sent;
            sent = window.FramesSent;
            if (popup() is not { IsLive: true })
                return;
            if (!made.IsRunning)
                made.Start();
            if (shown.IsRunning && Game.Runtime.Renderer.HasWaitedForArt)
                artWaits++;
            if (isNewFrame && !shown.IsRunning)
                shown.Start();
        }
        int turns = window.Frames.Count;
        Game.Stepped += Watch;
        openAndSettle();
        Game.Stepped -= Watch;
        var last = window.Frames[Math.Max(turns, window.Frames.Count - LastTurns)..];
        Console.WriteLine(
            $"{name} opening at {SizeName}: {made.Elapsed.TotalMilliseconds:0} ms from made to settled, "
                + $"{shown.Elapsed.TotalMilliseconds:0} ms from its first frame, with {artWaits} later frames waiting "
                + $"for art; longest of the last {last.Count} turns {last.Max(frame => frame.Duration.TotalMilliseconds):0} ms"
        );
    }

    /// <summary>What a step costs, and what a whole frame costs to draw, in the window's process.</summary>
    private void Split()
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < GameTime.StepsPerSecond; i++)
            Game.Runtime.Step();
        double step = clock.Elapsed.TotalMilliseconds / GameTime.StepsPerSecond;
        var size = Game.Runtime.Camera.ScreenSize;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)size.X, (int)size.Y));
        clock.Restart();
        for (int i = 0; i < FramesDrawnWhole; i++)
            Game.Runtime.Renderer.Draw(surface.Canvas);
        Console.WriteLine(
            $"  a step {step:0.00} ms, a whole frame {clock.Elapsed.TotalMilliseconds / FramesDrawnWhole:0.0} ms"
        );
    }
}
