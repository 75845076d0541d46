/*
 * Opens the chosen screens one by one from prepared saves, lets them settle and measures the
 * process while nothing is tapped. Screens pairs a save with the steps that open the screen; Run
 * opens a fresh window for each size, calls those steps and then takes its readings through Read.
 * Openings that are timed report through a callback and share the static clocks and the watched
 * popup with Run's frame watcher, so screens cannot be measured side by side. With the damage
 * argument, ShowDamage replaces all this by a windowless look at what is redrawn.
 */
using System.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Game.Core;
using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Screens;

/// <summary>
/// Leaves each screen that shows turning rays alone in the real window, and reads what it costs: processor time of the
/// whole process as a share of one core, and how often the loop came round. The level start and win popups are also
/// timed by the wall clock until they wait for a tap: from the tap that opens them or the step that makes them, and
/// from the first frame sent to the window that shows them, which is what a player sees of it.
/// </summary>
public static class ScreenCostCommand
{
    public const string Usage = "screens [--size 1280x720,2560x1440] [--seconds 10] [--readings 3] [--only NAME]";

    /// <summary>
    /// Save fills the store before the launch, and Open brings the running game to the screen. The
    /// callback given to Open adds a timing to the report; entries that ignore it are only measured
    /// at rest.
    /// </summary>
    private static readonly (
        string Name,
        Action<KeyValueStore> Save,
        Action<TestGame, Action<string>> Open
    )[] Screens =
    [
        ("level-wheel", MapSave, (game, _) => OpenRing(game)),
        (
            "level-start",
            MapSave,
            (game, timed) =>
            {
                OpenRing(game);
                // A level popup may already be up once the ring is open. It is closed and waited
                // out, as Opening would otherwise find it open at once and time nothing.
                if (SelectLevelPopup.instance?.Popup is { IsLive: true } shown)
                {
                    game.Tap("Close");
                    game.Until(() => !shown.IsLive);
                }
                Opening(game, () => game.Tap("Level 9"), () => SelectLevelPopup.instance?.Popup);
                timed("level start opening");
            }
        ),
        (
            "win",
            LevelSave,
            (game, timed) =>
            {
                game.StartLevel(1, 4, "T=150+T=burn+K=2");
                game.Wait(2);
                // From the step on which it is made, through its opening, stars and prizes, until it waits for a tap.
                openingClock = new Stopwatch();
                // Runs on each step and starts the clock only once, at the first step that finds
                // the popup. The clock therefore has to be a new, stopped one.
                void Watch()
                {
                    if (!openingClock.IsRunning && WinPopup.instance is not null)
                        openingClock.Start();
                }
                game.Stepped += Watch;
                // Set before the level is won, so that the frame watcher in Run can catch the
                // first frame that shows the popup.
                watched = () => WinPopup.instance?.Owner;
                var win = game.WinLevel();
                game.Until(() => win.IsSettled);
                openingClock.Stop();
                game.Stepped -= Watch;
                timed("win from made to settled");
            }
        ),
        (
            "game-over",
            LevelSave,
            (game, _) =>
            {
                game.StartLevel(1, 4, "T=150+T=burn+K=2");
                game.Wait(2);
                game.LoseLevel();
            }
        ),
        (
            "recipe-unlock",
            RewardPlay.Regular(levelsWon: 10),
            (game, _) =>
            {
                game.EnterMap();
                Saved.SetInt(SharedPreferences.Keys, 12);
                RecipeSystem.instance.GetUnlockRecipyTxt();
                RecipeSystem.instance.ShowRecipyUnlockPopup();
            }
        ),
        (
            "story-end",
            _ => { },
            (game, _) =>
            {
                game.Tap("Accept");
                game.UntilScene(SceneNames.MainMenu);
                game.Wait(1);
                game.Tap("Play");
                game.UntilScene(SceneNames.Story);
                // Starts at 1 because the last page has to stay on screen: with four stories, Next
                // is tapped three times.
                for (int page = 1; page < StoryHandler.instance.Stories.Count; page++)
                {
                    game.Until(() => game.CanTap("Next"));
                    game.Tap("Next");
                    game.Wait(0.5f);
                }
            }
        ),
        (
            "no-lives",
            Saves.MissingKeys(restaurant: 6, count: 3) + Saves.WithLives(0),
            (game, _) =>
            {
                game.EnterMap();
                game.Tap("Lives");
            }
        ),
        .. Enum.GetValues<Velmora.Game.Services.StoreTab>()
            .Select(tab =>
                (
                    $"store-{tab}".ToLowerInvariant(),
                    Saves.WithLevelsWon(3) + Saves.MapTaught,
                    (Action<TestGame, Action<string>>)(
                        (game, _) =>
                        {
                            // One such entry is made per store tab, named after it in lower case,
                            // so a new tab is measured without a change here.
                            game.EnterMap();
                            game.Tap("Store");
                            game.Tap($"{tab} tab");
                        }
                    )
                )
            ),
        (
            "offer-special",
            Saves.WithLevelsWon(3) + Saves.MapTaught,
            (game, _) =>
            {
                game.EnterMap();
                game.Tap("Special offer");
            }
        ),
        (
            "upgrade-detail",
            Saves.WithLevelsWon(Restaurants.Taco.LevelsBefore + 19)
                + Saves.MapTaught
                + Saves.With(SharedPreferences.coinsCount, 40),
            (game, _) =>
            {
                game.EnterMap();
                game.Tap("Kitchen");
                game.Tap("Main Dish Burner");
            }
        ),
    ];

    /// <summary>
    /// Has to be stopped before an opening calls its callback, which reads the elapsed time there
    /// and then.
    /// </summary>
    private static Stopwatch openingClock = new();

    /// <summary>Runs from the first frame sent to the window that shows the popup being timed.</summary>
    private static Stopwatch shownClock = new();

    /// <summary>The popup being timed, once it is made.</summary>
    private static Func<SceneObject?> watched = () => null;

    public static int Run(Arguments arguments)
    {
        var sizes = arguments
            .Text("size", "1280x720,2560x1440")
            .Split(',')
            .Select(size => size.Split('x').Select(int.Parse).ToArray())
            .ToArray();
        int seconds = arguments.Number("seconds", 10);
        int readings = arguments.Number("readings", 3);
        string only = arguments.Text("only", "");
        // Part of a name is enough, in the same case: "level" picks both level-wheel and
        // level-start.
        foreach (var (name, save, open) in Screens.Where(screen => screen.Name.Contains(only)))
        {
            if (arguments.Has("damage"))
            {
                // Only the first size is used here, and no window is opened.
                ShowDamage(name, save, open, sizes[0]);
                continue;
            }
            foreach (var size in sizes)
            {
                // Disposed at the end of each round, so the next size starts again from the save
                // and not from where this one ended.
                using var window = new WindowedGame(save);
                window.Resize(size[0], size[1]);
                var game = window.Game;
                List<string> timings = [];
                long framesSent = window.FramesSent;
                int artWaits = 0;
                void WatchFrames()
                {
                    bool isNewFrame = window.FramesSent != framesSent;
                    framesSent = window.FramesSent;
                    // Stands ahead of the start of the clock below, so the frame that starts it is
                    // not counted as one that waited.
                    if (shownClock.IsRunning && game.Runtime.Renderer.HasWaitedForArt)
                        artWaits++;
                    if (isNewFrame && !shownClock.IsRunning && watched() is { IsLive: true })
                        shownClock.Restart();
                }
                (shownClock, watched) = (new Stopwatch(), () => null);
                // Subscribed only after the clock and the watched popup are reset, or a popup left
                // from the previous screen could be timed.
                game.Stepped += WatchFrames;
                open(
                    game,
                    what =>
                    {
                        shownClock.Stop();
                        timings.Add(
                            $"{what} {openingClock.Elapsed.TotalMilliseconds:0} ms, "
                                + $"from its first frame {shownClock.Elapsed.TotalMilliseconds:0} ms "
                                + $"with {artWaits} later frames waiting for art "
                                + $"(longest turn of the last ten {LongestTurn(window.Frames[^10..]):0} ms)"
                        );
                    }
                );
                // Taken off before the readings, so the watcher adds nothing to the cost of the
                // screen at rest.
                game.Stepped -= WatchFrames;

                // Left alone: once what opened has settled and its music and art are made.
                game.Wait(5);
                // Read counts the processor time of the whole process, so work still running in
                // the background would be charged to the screen.
                game.Until(IsThreadPoolIdle, seconds: 60);
                // ToList takes the readings here and once. Left lazy, they would be taken again
                // for each use in the report below, and only after Split.
                var shares = Enumerable.Range(0, readings).Select(_ => Read(window, seconds)).ToList();
                if (arguments.Has("split"))
                    Split(game);
                Console.WriteLine(
                    $"{name} at {size[0]}x{size[1]}: "
                        + string.Join(", ", shares.Select(read => $"{read.Share:0.0} % ({read.Turns:0} turns/s)"))
                        + $"; worst {shares.Max(read => read.Share):0.0} %"
                        + (timings.Count > 0 ? "; " + string.Join(", ", timings) : "")
                );
            }
        }
        return 0;
    }

    private static double LongestTurn(List<Frame> frames) => frames.Max(frame => frame.Duration.TotalMilliseconds);

    private static bool IsThreadPoolIdle()
    {
        // With no worker busy, as many are available as the maximum: 99 of 100 means that one is
        // working. Queued work that no thread has picked up does not show in that number, hence
        // the second test.
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle == all && ThreadPool.PendingWorkItemCount == 0;
    }

    /// <summary>
    /// Joined saves run from left to right, so the later ones can overwrite what the won levels
    /// wrote.
    /// </summary>
    private static Action<KeyValueStore> MapSave =>
        Saves.WithLevelsWon(28)
        + Saves.MapTaught
        + Saves.With(LevelState.Key(Restaurants.Taco.Number, 6), 1)
        + Saves.With(SharedPreferences.isKeyCollected + 26, false);

    /// <summary>
    /// The same level, 1 and 4, that the win and game-over openings start.
    /// </summary>
    private static Action<KeyValueStore> LevelSave => Saves.AtLevel(1, 4) + Saves.With(SharedPreferences.RateUs, true);

    private static void OpenRing(TestGame game)
    {
        game.EnterMap();
        game.Tap(Restaurants.Taco.Name);
        game.Wait(1.5f);
    }

    /// <summary>Taps and times by the wall clock how long the popup that the tap opens takes to stand open.</summary>
    private static void Opening(TestGame game, Action tap, Func<Popup?> popup)
    {
        // Set before the tap, as the popup's first frame may be sent during the tap's own steps.
        watched = popup;
        openingClock = Stopwatch.StartNew();
        tap();
        game.Until(() => popup()?.IsOpen == true, seconds: 60);
        openingClock.Stop();
    }

    /// <summary>
    /// Without a window: the share of the screen that each frame of a second draws again, by parts, and what changed
    /// in the last step.
    /// </summary>
    private static void ShowDamage(
        string name,
        Action<KeyValueStore> save,
        Action<TestGame, Action<string>> open,
        int[] size
    )
    {
        using var game = TestGame.Launch(save, new() { ScreenSize = new(size[0], size[1]) });
        open(game, _ => { });
        game.Wait(8);
        // Throws away the changes gathered during the opening, so the first frame below shows only
        // its own step.
        game.Runtime.Renderer.FindChanges();
        List<string> frames = [];
        for (int step = 0; step < GameTime.StepsPerSecond; step++)
        {
            game.Step();
            var damage = game.Runtime.Renderer.FindChanges();
            long area = damage.Parts.Sum(part => (long)part.Width * part.Height);
            // Number of parts, then their share of the screen: at 1280x720, parts of 320x180 and
            // 640x360 make 288,000 of 921,600 pixels, written "2:31%". A dash is a frame that
            // draws nothing again.
            frames.Add(damage.IsEmpty ? "-" : $"{damage.Parts.Count}:{100.0 * area / (size[0] * size[1]):0}%");
        }
        Console.WriteLine($"{name}: {string.Join(' ', frames)}");
        // Compares the objects before and after one more step. One that has just appeared counts
        // as changed; one that has gone is not listed.
        var before = Poses(game);
        game.Step();
        foreach (var (each, pose) in Poses(game))
            if (!before.TryGetValue(each, out var was) || was != pose)
                Console.WriteLine(
                    $"  changed: {each.Name} {each.GetType().Name} in {each.Parent?.Name}/{each.Parent?.Parent?.Name}"
                );
    }

    /// <summary>What a step costs, and what a whole frame costs to draw, in the window's process.</summary>
    private static void Split(TestGame game)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < GameTime.StepsPerSecond; i++)
            game.Runtime.Step();
        // An average over one second's worth of steps, which evens out single slow ones.
        double step = clock.Elapsed.TotalMilliseconds / GameTime.StepsPerSecond;
        var size = game.Runtime.Camera.ScreenSize;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)size.X, (int)size.Y));
        const int Frames = 10;
        // Restarted once the surface exists, so making it is not counted as drawing.
        clock.Restart();
        for (int i = 0; i < Frames; i++)
            game.Runtime.Renderer.Draw(surface.Canvas);
        Console.WriteLine($"  a step {step:0.00} ms, a whole frame {clock.Elapsed.TotalMilliseconds / Frames:0.0} ms");
    }

    /// <summary>
    /// Holds what is compared between two steps: place, opacity, size and a label's text. A change
    /// in anything else, such as a colour, goes unlisted.
    /// </summary>
    private static Dictionary<SceneObject, (Matrix3x2, float, Vector2, string?)> Poses(TestGame game) =>
        game
            .Runtime.Scenes.LiveObjects()
            .ToDictionary(each => each, each => (each.StageMatrix, each.StageAlpha, each.Size, (each as Label)?.Text));

    private static (double Share, double Turns) Read(WindowedGame window, int seconds)
    {
        // Remembers how many turns came before, so that the slice below holds only those of this
        // reading.
        int turns = window.Frames.Count;
        var clock = Stopwatch.StartNew();

        var before = Environment.CpuUsage.TotalTime;
        // Waits in short pieces and may run slightly over, which is why the results are divided by
        // the time that really passed and not by the seconds asked for.
        while (clock.Elapsed.TotalSeconds < seconds)
            window.Game.Wait(0.1f);
        // Read before the median is worked out and printed, so that work is not charged to the
        // screen.
        var cost = Environment.CpuUsage.TotalTime - before;
        var frames = window.Frames[turns..];
        Console.WriteLine(
            $"  {frames.Count} turns, {frames.Sum(frame => frame.Steps)} steps, turn median "
                + $"{frames.Select(frame => frame.Duration.TotalMilliseconds).Order().ElementAt(frames.Count / 2):0.0} ms"
        );
        // Processor time over elapsed time: 1.2 seconds spent in 10 give 12 %. The time of all
        // threads is added up, so the share can exceed 100 %.
        return (100 * cost / clock.Elapsed, (window.Frames.Count - turns) / clock.Elapsed.TotalSeconds);
    }
}
