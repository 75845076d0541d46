using System.Diagnostics;
using Velmora.Game.Core;
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Playtest.Screens;

namespace Velmora.Playtest.Bench;

/// <summary>
/// Plays the busiest kitchen in the real window, waits on still screens and on every screen that a player rests on,
/// and tours the map and the restaurants, at a window of 1280x720 and again at 2560x1440.
/// </summary>
internal sealed class WindowBench
{
    private const double Megabyte = 1024 * 1024;
    private const int StillSeconds = 10;

    /// <summary>Each reading of a screen that a player rests on: there are many, and the bench must stay short.</summary>
    private const int RestingSeconds = 2;

    /// <summary>How many times each share of a core is read: the middle reading, or a still screen's worst, is held.</summary>
    private const int TimesRead = 3;

    /// <summary>
    /// Each window size with its goals and limits: processor time as a share of one core, and peak memory in MB. A
    /// goal that the game does not reach on every run of a busy machine has its limit near what the game does reach.
    /// </summary>
    private static readonly WindowSize[] Sizes =
    [
        new(1280, 720, Rush: new(60, 70), Menu: new(25, 30), Still: new(5, 10), PeakMemory: new(250, 250)),
        new(2560, 1440, Rush: new(150, 150), Menu: new(60, 70), Still: new(5, 10), PeakMemory: new(350, 440)),
    ];

    /// <summary>The frame against the yardstick: turned pictures cost the game far more than the yardstick's copies.</summary>
    private static readonly Bounds AgainstYardstick = new(Goal: 1.5, Limit: 2.5);

    private readonly WindowedGame window;
    private readonly TestGame game;
    private readonly Bot bot;
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private readonly ScreenVisitor walk;
    private readonly List<Figure> restingFigures = [];
    private WindowSize size = Sizes[0];

    private WindowBench(WindowedGame window)
    {
        (this.window, game, bot) = (window, window.Game, new Bot(window.Game));
        walk = new Walk(game, RestOn);
    }

    public static List<Figure> Measure(int secondsOfPlay, int sceneChanges)
    {
        using var window = new WindowedGame();
        var bench = new WindowBench(window);
        List<Figure> figures = [];
        foreach (var size in Sizes)
        {
            window.Resize(size.Width, size.Height);
            if (size == Sizes[0])
                window.Game.EnterMap();
            figures.AddRange(bench.Play(size, secondsOfPlay));
            figures.AddRange(bench.WaitOnStillScreens(size));
            figures.AddRange(bench.RestOnEveryScreen(size));

            // Memory grows with the window, so the smaller size is measured first.
            if (size == Sizes[0])
                figures.AddRange(bench.Tour(sceneChanges));
            figures.Add(PeakMemory(size));
        }

        // The yardstick comes after the memory is read, since it keeps images of its own.
        window.Resize(Sizes[0].Width, Sizes[0].Height);
        return [bench.CompareWithBareLoop(), .. figures];
    }

    private IEnumerable<Figure> Play(WindowSize size, int seconds)
    {
        OpenRush();
        window.Frames.Clear();

        // The level's music starts a moment before its first customer, and is made in the background.
        game.Until(() => game.SeatedCustomers.Any(), seconds: 60);
        game.Until(() => AudioController.Instance.IsSoundMade, seconds: 120);
        window.AwaitBackgroundWork();
        int opening = window.Frames.Count;
        long sent = window.FramesSent;
        var playing = Stopwatch.StartNew();
        double share = Median(Readings(() => PlayFor(seconds / TimesRead), $"busiest kitchen at {size}"));
        double framesSent = (window.FramesSent - sent) / playing.Elapsed.TotalSeconds;

        // Every frame of the level must be quick, but play is steady only once its music has been made.
        double[] times = [.. window.Frames.Select(frame => frame.Duration.TotalMilliseconds).Order()];
        var steady = window.Frames[opening..];
        double allocated = steady.Sum(frame => frame.AllocatedBytes);
        Console.WriteLine(
            $"{Rush.Restaurant.Name} at {size}: {times.Length} frames, "
                + $"median {times[times.Length / 2]:0.0} ms, worst {times[^1]:0.0} ms; {framesSent:0} frames a second sent"
        );
        yield return size.Rush.Hold($"busiest kitchen at {size}", share, "% of a core");
        yield return size.SlowestFrame.Hold($"99th-percentile frame at {size}", times[times.Length * 99 / 100], "ms");
        if (size == Sizes[0])
            yield return Figure.Under("allocation", allocated / steady.Sum(frame => frame.Steps), 1024, "B a step");
    }

    /// <summary>The menu with nothing touched, and the first level behind its welcome board.</summary>
    private IEnumerable<Figure> WaitOnStillScreens(WindowSize size)
    {
        walk.Change(SceneNames.MainMenu);
        window.AwaitBackgroundWork();
        window.Settle();
        yield return size.Menu.Hold(
            $"idle menu at {size}",
            Median(Readings(() => game.Wait(StillSeconds), $"idle menu at {size}")),
            "% of a core"
        );

        // The guided first level, as a new player meets it.
        var first = Restaurants.InUnlockOrder[0];
        int firstLevelWon = LevelState.Of(first.Number, 0);
        Saved.SetFlag(SharedPreferences.DirectedGamePlay, false);
        game.GenerateLevel(first.Number, 0);
        walk.Change(first.SceneName);
        game.Until(() => game.ShowsText(HintScript.TextOf(Hint.Welcome)), seconds: 30);
        window.AwaitBackgroundWork();

        // The restaurant's name is hung out with a burst of confetti a moment after the welcome, which the first
        // reading took in: the screen is still only once it has fallen.
        window.Settle();
        double[] still = Readings(() => game.Wait(StillSeconds), $"still screen at {size}");

        // The guided level opens the first level again, as it does for a new player. This player has won it, and
        // every later level shows its pause button, and gives its customers no beginner's patience, only for that.
        Saved.SetFlag(SharedPreferences.DirectedGamePlay, true);
        LevelState.Set(first.Number, 0, firstLevelWon);

        // Every reading counts, so that no burst of work can hide behind the others.
        yield return size.Still.Hold($"still screen at {size}", still.Max(), "% of a core");
    }

    /// <summary>Each screen and popup that a player rests on, held to the limits of the idle menu.</summary>
    private List<Figure> RestOnEveryScreen(WindowSize size)
    {
        this.size = size;
        restingFigures.Clear();
        new RestingScreens(walk).Visit();
        return [.. restingFigures];
    }

    private void RestOn(string screen)
    {
        window.AwaitBackgroundWork();
        window.Settle();
        string name = $"{screen} at {size}";
        restingFigures.Add(
            size.Menu.Hold(name, Median(Readings(() => window.WaitFor(RestingSeconds), name)), "% of a core")
        );
    }

    private IEnumerable<Figure> Tour(int changes)
    {
        VisitMap();
        long before = Environment.WorkingSet;
        for (int visit = 0; visit < changes / 2; visit++)
        {
            walk.OpenLevel(Restaurants.InUnlockOrder[visit % Restaurants.InUnlockOrder.Count]);
            window.AwaitBackgroundWork();
            VisitMap();
        }
        long after = Environment.WorkingSet;
        Console.WriteLine($"On the map: {before / Megabyte:0} MB, and {after / Megabyte:0} MB after {changes} changes");
        yield return Figure.Under($"growth over {changes} scene changes", 100.0 * (after - before) / before, 10, "%");
        yield return Figure.Goal("slowest scene change", walk.SlowestChange.TotalSeconds, 2, "s");
    }

    private static Figure PeakMemory(WindowSize size)
    {
        using var process = Process.GetCurrentProcess();
        return size.PeakMemory.Hold($"peak resident memory at {size}", process.PeakWorkingSet64 / Megabyte, "MB");
    }

    /// <summary>
    /// Several readings of the same work, one after another, printed in the order they were taken with the time since
    /// the bench began. The machine's other work can double a single reading, and one such spike must neither fail
    /// the bench nor hide a real cost: most figures take the middle one.
    /// </summary>
    private double[] Readings(Action work, string name)
    {
        double[] readings = [.. Enumerable.Range(0, TimesRead).Select(_ => ProcessorTime.ShareOfACore(work))];
        Console.WriteLine(
            $"  {sinceStart.Elapsed.TotalSeconds, 4:0} s  {name}: "
                + string.Join(", ", readings.Select(share => $"{share:0.0} %"))
        );
        return readings;
    }

    private static double Median(double[] readings) => readings.Order().ElementAt(readings.Length / 2);

    /// <summary>The two take turns frame by frame, so that both meet the same machine.</summary>
    private Figure CompareWithBareLoop()
    {
        const int Rounds = 10;
        const int FramesInRound = 40;
        OpenRush();
        PlayFor(seconds: 8);
        var (own, bare, images) = (TimeSpan.Zero, TimeSpan.Zero, 0);
        for (int round = 0; round < Rounds; round++)
        {
            PlayFor(seconds: 1);
            using var yardstick = new BareLoop(game);
            window.Present(yardstick.Draw);
            images += yardstick.Count;
            for (int frame = 0; frame < FramesInRound; frame++)
            {
                bare += ProcessorTime.Of(() => window.Present(yardstick.Draw));
                own += ProcessorTime.Of(window.StepAndPresentWhole);
            }
        }
        Console.WriteLine(
            $"Processor time for {images / Rounds} images and labels: a frame "
                + $"{own.TotalMilliseconds / (Rounds * FramesInRound):0.0} ms, "
                + $"the bare loop {bare.TotalMilliseconds / (Rounds * FramesInRound):0.0} ms"
        );
        return AgainstYardstick.Hold("frame against bare loop", own / bare, "x");
    }

    private void VisitMap()
    {
        walk.Change(SceneNames.Map);
        window.AwaitBackgroundWork();
    }

    private void OpenRush() => walk.OpenLevel(Rush.Restaurant);

    private void PlayFor(int seconds)
    {
        double end = game.Runtime.Time.RealNow + seconds;
        bot.PlayUntil(() => game.Runtime.Time.RealNow >= end || MainGameController.gameIsFinished);
        if (MainGameController.gameIsFinished)
            throw new PlaytestException("The level ended while it was being measured.");
    }

    /// <summary>A goal, and the limit that fails the bench; where the two are one, the goal is a plain limit.</summary>
    private sealed record Bounds(double Goal, double Limit)
    {
        public Figure Hold(string name, double value, string unit) =>
            Goal == Limit ? Figure.Under(name, value, Limit, unit) : Figure.GoalWithin(name, value, Goal, Limit, unit);
    }

    private sealed record WindowSize(int Width, int Height, Bounds Rush, Bounds Menu, Bounds Still, Bounds PeakMemory)
    {
        /// <summary>The kitchen's 99th-percentile frame, in milliseconds: a frame at 60 a second, and a limit.</summary>
        public Bounds SlowestFrame { get; init; } = new(16.7, 20);

        public override string ToString() => $"{Width}x{Height}";
    }

    /// <summary>The bench's walk through the screens that a player rests on, each held to a limit.</summary>
    private sealed class Walk(TestGame game, Action<string> rest) : ScreenVisitor(game)
    {
        protected override void Measure(string name) => rest(name);
    }
}
