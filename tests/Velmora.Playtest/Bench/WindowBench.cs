using System.Diagnostics;
using Velmora.Game.Core;
using Velmora.Game.Level;

namespace Velmora.Playtest.Bench;

/// <summary>Plays the busiest kitchen in the real window, then tours the map and the restaurants.</summary>
internal sealed class WindowBench(WindowedGame window)
{
    private const double Megabyte = 1024 * 1024;

    private readonly TestGame game = window.Game;
    private readonly Bot bot = new(window.Game);
    private TimeSpan slowestChange;

    public static List<Figure> Measure(int secondsOfPlay, int sceneChanges)
    {
        using var window = new WindowedGame();
        var bench = new WindowBench(window);
        window.Game.EnterMap();
        List<Figure> figures = [.. bench.Play(secondsOfPlay), .. bench.Tour(sceneChanges)];

        // The yardstick comes after the memory is read, since it keeps images of its own.
        return [bench.CompareWithBareLoop(), .. figures];
    }

    private static bool IsThreadPoolIdle()
    {
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    }

    private IEnumerable<Figure> Play(int seconds)
    {
        OpenRush();
        window.Frames.Clear();

        // The level's music starts a moment before its first customer, and is made in the background.
        game.Until(() => game.SeatedCustomers.Any(), seconds: 60);
        game.Until(() => AudioController.Instance.IsSoundMade, seconds: 120);
        AwaitBackgroundWork();
        int opening = window.Frames.Count;
        PlayFor(seconds);

        // Every frame of the level must be quick, but play is steady only once its music has been made.
        double[] times = [.. window.Frames.Select(frame => frame.Duration.TotalMilliseconds).Order()];
        var steady = window.Frames[opening..];
        double allocated = steady.Sum(frame => frame.AllocatedBytes);
        Console.WriteLine(
            $"{Rush.Restaurant.Name} at {game.Runtime.Camera.ScreenSize}: {times.Length} frames, "
                + $"median {times[times.Length / 2]:0.0} ms, worst {times[^1]:0.0} ms"
        );
        yield return Figure.Goal("99th-percentile frame", times[times.Length * 99 / 100], 16.7, "ms");
        yield return Figure.Under("allocation", allocated / steady.Sum(frame => frame.Steps), 1024, "B a step");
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
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"On the map: {before / Megabyte:0} MB, and {after / Megabyte:0} MB after {changes} changes");
        yield return Figure.Under("peak resident memory", process.PeakWorkingSet64 / Megabyte, 350, "MB");
        yield return Figure.Under($"growth over {changes} scene changes", 100.0 * (after - before) / before, 10, "%");
        yield return Figure.Goal("slowest scene change", slowestChange.TotalSeconds, 2, "s");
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
                own += ProcessorTime.Of(StepAndDraw);
            }
        }
        Console.WriteLine(
            $"Processor time for {images / Rounds} images and labels: a frame "
                + $"{own.TotalMilliseconds / (Rounds * FramesInRound):0.0} ms, "
                + $"the bare loop {bare.TotalMilliseconds / (Rounds * FramesInRound):0.0} ms"
        );
        return Figure.Under("frame against bare loop", own / bare, 1.5, "x");
    }

    private void StepAndDraw()
    {
        game.Runtime.Step();
        window.Present(game.Runtime.Renderer.Draw);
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
}
