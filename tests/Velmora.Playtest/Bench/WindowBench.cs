using System.Diagnostics;
using Velmora.Game.Core;
using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Playtest.Bench;

/// <summary>
/// Plays the busiest kitchen in the real window, waits on still screens and on every screen that a player rests on,
/// and tours the map and the restaurants, at a window of 1280x720 and again at 2560x1440.
/// </summary>
internal sealed class WindowBench(WindowedGame window)
{
    private const double Megabyte = 1024 * 1024;
    private const int StillSeconds = 10;

    /// <summary>Each reading of a screen that a player rests on: there are many, and the bench must stay short.</summary>
    private const int RestingSeconds = 2;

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

    private readonly TestGame game = window.Game;
    private readonly Bot bot = new(window.Game);
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private TimeSpan slowestChange;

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

    private static bool IsThreadPoolIdle()
    {
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    }

    private IEnumerable<Figure> Play(WindowSize size, int seconds)
    {
        OpenRush();
        window.Frames.Clear();

        // The level's music starts a moment before its first customer, and is made in the background.
        game.Until(() => game.SeatedCustomers.Any(), seconds: 60);
        game.Until(() => AudioController.Instance.IsSoundMade, seconds: 120);
        AwaitBackgroundWork();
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
        Change(SceneNames.MainMenu);
        AwaitBackgroundWork();
        Settle();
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
        Change(first.SceneName);
        game.Until(() => game.ShowsText(HintScript.TextOf(Hint.Welcome)), seconds: 30);
        AwaitBackgroundWork();

        // The restaurant's name is hung out with a burst of confetti a moment after the welcome, which the first
        // reading took in: the screen is still only once it has fallen.
        Settle();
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
        List<Figure> figures = [];
        new IdleScreens(
            game,
            Change,
            OpenLevel,
            screen =>
            {
                game.Until(IsThreadPoolIdle, seconds: 60);
                Settle();
                string name = $"{screen} at {size}";
                figures.Add(size.Menu.Hold(name, Median(Readings(() => WaitFor(RestingSeconds), name)), "% of a core"));
            }
        ).Visit();
        return figures;
    }

    private IEnumerable<Figure> Tour(int changes)
    {
        VisitMap();
        long before = Environment.WorkingSet;
        for (int visit = 0; visit < changes / 2; visit++)
        {
            OpenLevel(Restaurants.InUnlockOrder[visit % Restaurants.InUnlockOrder.Count]);
            AwaitBackgroundWork();
            VisitMap();
        }
        long after = Environment.WorkingSet;
        Console.WriteLine($"On the map: {before / Megabyte:0} MB, and {after / Megabyte:0} MB after {changes} changes");
        yield return Figure.Under($"growth over {changes} scene changes", 100.0 * (after - before) / before, 10, "%");
        yield return Figure.Goal("slowest scene change", slowestChange.TotalSeconds, 2, "s");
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
        double[] readings = [.. Enumerable.Range(0, TimesRead).Select(_ => ShareOfACore(work))];
        Console.WriteLine(
            $"  {sinceStart.Elapsed.TotalSeconds, 4:0} s  {name}: "
                + string.Join(", ", readings.Select(share => $"{share:0.0} %"))
        );
        return readings;
    }

    private static double Median(double[] readings) => readings.Order().ElementAt(readings.Length / 2);

    /// <summary>
    /// Waits until a screen has opened: past the longest opening, until a half second sends the window about as much
    /// as the one before, as a screen at rest does, whether nothing on it moves or something moves for ever.
    /// </summary>
    private void Settle()
    {
        WaitFor(OpeningSeconds);
        double screen = window.Size.X * window.Size.Y;
        long last = PixelsSentOver(SettlingSeconds);
        for (int settling = 0; settling < MostSettlings; settling++)
        {
            long now = PixelsSentOver(SettlingSeconds);
            if (Math.Abs(now - last) <= Math.Max(GlintsShare * screen, SettledShare * Math.Max(now, last)))
                return;
            last = now;
        }
    }

    private long PixelsSentOver(float seconds)
    {
        long before = window.PixelsSent;
        WaitFor(seconds);
        return window.PixelsSent - before;
    }

    /// <summary>
    /// Real seconds, as a player waits them: a screen too slow for sixty frames a second takes several steps a frame,
    /// and a count of steps would last many times as long.
    /// </summary>
    private void WaitFor(float seconds)
    {
        var clock = Stopwatch.StartNew();
        game.Until(() => clock.Elapsed.TotalSeconds >= seconds, seconds: seconds * 60, $"{seconds} s to pass");
    }

    /// <summary>Processor time on all threads over real time, as the system reports it for the whole process.</summary>
    private static double ShareOfACore(Action work)
    {
        var clock = Stopwatch.StartNew();
        var cost = ProcessorTime.Of(work);
        return 100 * cost / clock.Elapsed;
    }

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

    private void PlayFor(int seconds)
    {
        double end = game.Runtime.Time.RealNow + seconds;
        bot.PlayUntil(() => game.Runtime.Time.RealNow >= end || MainGameController.gameIsFinished);
        if (MainGameController.gameIsFinished)
            throw new PlaytestException("The level ended while it was being measured.");
    }

    private void VisitMap()
    {
        Change(SceneNames.Map);
        AwaitBackgroundWork();
    }

    /// <summary>Stays in a scene until its music and its art are made, however long a busy machine takes over them.</summary>
    private void AwaitBackgroundWork()
    {
        game.Wait(0.5f);
        game.Until(IsThreadPoolIdle, seconds: 60);
    }

    private void OpenRush() => OpenLevel(Rush.Restaurant);

    private void OpenLevel(Restaurant restaurant)
    {
        game.GenerateLevel(restaurant.Number, restaurant.LevelCount - 1, Rush.Target);
        MainGameController.gameTimer = TargetHandler.time;
        Change(restaurant.SceneName);
    }

    /// <summary>Through the loading screen, until the new scene has been drawn.</summary>
    private void Change(string scene)
    {
        long start = Stopwatch.GetTimestamp();
        LoadingScript.SwitchTo(scene);
        game.Until(() => !LoadingScript.IsSwitching, seconds: 120);
        if (Stopwatch.GetElapsedTime(start) is var time && time > slowestChange)
            slowestChange = time;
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
}
