/*
 * Run reads the arguments, filters the list from IdleScreens and hands it to one of two
 * measurements. CountChanges launches a new game for each screen and throws it away, so it never
 * calls Close. MeasureInWindow takes all the screens through one game, so each Close must leave a
 * state from which the next Open can start. Both let the screen settle before measuring, so that
 * the cost of opening it stays out of the figures.
 */
using System.Globalization;
using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Idle;

/// <summary>
/// Leaves the map and the screens over it alone, and tells what they cost: without a window, which objects change
/// and how much of the screen they draw again; in the real window, processor time over ten seconds, three times.
/// </summary>
public static class IdleCommand
{
    public const string Usage = "idle [--window] [--size 1280x720] [--only NAME] [--seconds 10] [--after 3]";

    private const int Readings = 3;

    public static int Run(Arguments arguments)
    {
        var size = ParseSize(arguments.Text("size", "1280x720"));
        int seconds = arguments.Number("seconds", 10);
        int after = arguments.Number("after", 3);
        // The name must match exactly, such as "map" or "win"; without --only all screens stay in.
        var screens = IdleScreens.All.Where(screen =>
            !arguments.Has("only") || screen.Name == arguments.Text("only", "")
        );
        if (arguments.Has("window"))
            MeasureInWindow([.. screens], size, seconds);
        else
            foreach (var screen in screens)
                CountChanges(screen, size, seconds, after);
        return 0;
    }

    private static (int Width, int Height) ParseSize(string text)
    {
        // "1280x720" splits into 1280 and 720. Only a lower-case x separates them, and a part that
        // is not a whole number throws.
        var parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Each object that a frame draws again, counted over the time, with the screen's share that it covers and what
    /// drawing costs, second by second from a while after the screen opens: from its opening with <c>--after 0</c>.
    /// </summary>
    private static void CountChanges(IdleScreen screen, (int Width, int Height) size, int seconds, int after)
    {
        using var game = TestGame.Launch(Rush.Save, new() { ScreenSize = new(size.Width, size.Height) });
        game.Until(() => game.CanTap("Play"), seconds: 60);
        screen.Open(game);
        // With 0 this takes no step, so the opening itself is counted.
        game.Wait(after);
        var renderer = game.Runtime.Renderer;
        // The frames are drawn as the window draws them, onto the frame before, to time what each second's drawing costs.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(size.Width, size.Height));
        // Takes up all that changed so far and paints the full picture once, before the handler is
        // attached. The first counted step then reports only its own changes, and partial drawing
        // has a complete frame beneath it.
        renderer.FindChanges();
        renderer.DrawFound(surface.Canvas, whole: true);
        var drawing = new System.Diagnostics.Stopwatch();
        List<double> drawnPerSecond = [];
        var (frames, whole, pixels) = (0, 0, 0.0);
        List<double> perSecond = [];
        int step = 0;
        Dictionary<string, int> counts = [];
        // Runs after each step that the Wait below takes, so attaching it any earlier would count
        // the settling time too.
        game.Stepped += () =>
        {
            var damage = renderer.FindChanges();
            // Starts a new entry at step 0 and then once every StepsPerSecond steps. It comes
            // before the return for empty damage, so a second in which nothing changes still shows
            // as zero and the handler below can rely on a last entry.
            if (step++ % GameTime.StepsPerSecond == 0)
            {
                perSecond.Add(0);
                drawnPerSecond.Add(0);
            }
            if (damage.IsEmpty)
                return;
            // Only the drawing is timed; finding the changes is already done.
            drawing.Restart();
            renderer.DrawFound(surface.Canvas, whole: false);
            drawnPerSecond[^1] += drawing.Elapsed.TotalMilliseconds;
            double area = damage.Parts.Sum(part => (double)part.Width * part.Height);
            (perSecond[^1], pixels) = (perSecond[^1] + area, pixels + area);
            frames++;
            whole += damage.IsWhole ? 1 : 0;
            // Objects with the same path share one count, and one frame can add several entries,
            // so the total may exceed the number of frames.
            foreach (var changed in renderer.Changed)
                counts[PathOf(changed)] = counts.GetValueOrDefault(PathOf(changed)) + 1;
        };
        game.Wait(seconds);
        // Steps without damage count as zero. Damage of half the screen in half of the steps gives
        // 0.5 x 0.5, printed as 25 %.
        double share = pixels / (size.Width * size.Height) / (seconds * GameTime.StepsPerSecond);
        Console.WriteLine(
            $"{screen.Name}: {frames} frames with damage, {whole} whole, {share:P1} of the screen a step on average, "
                + $"{counts.Values.Sum()} entries"
        );
        Console.WriteLine(
            "  by second: "
                + string.Join(
                    ", ",
                    perSecond.Select(sum => $"{sum / (size.Width * size.Height) / GameTime.StepsPerSecond:P1}")
                )
        );
        Console.WriteLine("  drawn, ms a second: " + string.Join(", ", drawnPerSecond.Select(ms => $"{ms:0}")));
        // Lists only the 15 paths that changed most often, while the total above covers them all.
        foreach (var (path, count) in counts.OrderByDescending(pair => pair.Value).Take(15))
            Console.WriteLine($"  {count, 5}  {path}");
    }

    /// <summary>
    /// Gives each reading as processor time in percent of the real time that passed, and the
    /// highest reading as the worst.
    /// </summary>
    private static void MeasureInWindow(List<IdleScreen> screens, (int Width, int Height) size, int seconds)
    {
        using var window = new WindowedGame();
        window.Resize(size.Width, size.Height);
        var game = window.Game;
        game.Until(() => game.CanTap("Play"), seconds: 60);
        foreach (var screen in screens)
        {
            screen.Open(game);
            // The settling time is fixed at three seconds here; --after applies only to the count
            // without a window.
            game.Wait(3);
            List<double> readings = [];
            for (int reading = 0; reading < Readings; reading++)
            {
                var clock = System.Diagnostics.Stopwatch.StartNew();
                var cost = ProcessorTime.Of(() => game.Wait(seconds));
                // Divides by the measured time rather than the requested seconds: 0.5 s of
                // processor time over 10 s gives 5 %.
                readings.Add(100 * cost / clock.Elapsed);
            }
            Console.WriteLine(
                $"{screen.Name} at {size.Width}x{size.Height}: "
                    + string.Join(", ", readings.Select(share => $"{share:0.0} %"))
                    + $", worst {readings.Max():0.0} %"
            );
            screen.Close(game);
        }
    }

    /// <summary>
    /// Climbs from the object through its parents and keeps at most five names, so a deeper object
    /// loses its outermost ancestors. An unnamed object appears under its type. The names are
    /// gathered from the inside out and then reversed, so the outermost comes first.
    /// </summary>
    private static string PathOf(SceneObject target)
    {
        List<string> names = [];
        for (var each = target; each is not null && names.Count < 5; each = each.Parent)
            names.Add(each.Name.Length > 0 ? each.Name : each.GetType().Name);
        names.Reverse();
        return string.Join(" / ", names);
    }
}

/// <summary>A screen that a player may rest on, how to reach it from wherever the game is, and how to leave it.</summary>
public sealed record IdleScreen(string Name, Action<TestGame> Open, Action<TestGame> Close);

/// <summary>
/// Describes how to open and leave each screen. Every Open begins with CentreOn or OpenLevel, which
/// is what lets the screens run in any order or alone.
/// </summary>
public static class IdleScreens
{
    /// <summary>
    /// Builds the list anew on each read; nothing touches a game until Open or Close is invoked.
    /// The map's Close does nothing, because CentreOn also accepts a game that is already on the
    /// map.
    /// </summary>
    public static IEnumerable<IdleScreen> All =>
        [
            new("map", game => CentreOn(game, Restaurants.Sundae), _ => { }),
            .. Enum.GetValues<StoreTab>()
                .Select(tab => new IdleScreen(
                    $"store-{tab}".ToLowerInvariant(),
                    game =>
                    {
                        CentreOn(game, Restaurants.Sundae);
                        // The store is opened only when its tab is not yet within reach.
                        if (!game.CanTap($"{tab} tab"))
                            game.Tap("Store");
                        game.Tap($"{tab} tab");
                    },
                    CloseAll
                )),
            new(
                "calendar",
                game =>
                {
                    CentreOn(game, Restaurants.Sundae);
                    // Set before the tap on Gift, so that the flag is already true when the
                    // calendar opens. CloseAll deals with the claim.
                    Saved.SetFlag(SharedPreferences.CanReciveDailyReward, true);
                    game.Tap("Gift");
                },
                CloseAll
            ),
            new(
                "upgrades",
                game =>
                {
                    CentreOn(game, Restaurants.Sundae);
                    game.Tap("Kitchen");
                },
                CloseAll
            ),
            new(
                "recipe-unlock",
                game =>
                {
                    CentreOn(game, Restaurants.Sundae);
                    // Puts the popup for the last recipe straight onto the current scene's root,
                    // so no recipe has to be earned. CentreOn must come first, since the popup
                    // belongs to the scene that is active at that moment.
                    App.Scenes.Root.Add(RecipeUnlockLayout.Build(RecipeSystem.instance.recpInfo[^1]).Popup);
                },
                CloseAll
            ),
            new(
                "win",
                game =>
                {
                    OpenLevel(game);
                    game.WinLevel();
                },
                game => game.ReturnToMap()
            ),
            new(
                "pause",
                game =>
                {
                    OpenLevel(game);
                    game.Tap("Pause");
                },
                game =>
                {
                    // The level is resumed before it is left for the map.
                    game.Tap("Resume");
                    game.ReturnToMap();
                }
            ),
        ];

    /// <summary>
    /// Generates the level and enters it through the loading screen, unlike StartLevel, which opens
    /// the scene directly.
    /// </summary>
    private static void OpenLevel(TestGame game)
    {
        game.GenerateLevel(Rush.Restaurant.Number, Rush.Level, Rush.Target);
        // Read only after GenerateLevel, which has set up the target by then.
        MainGameController.gameTimer = TargetHandler.time;
        LoadingScript.SwitchTo(Rush.Restaurant.SceneName);
        game.Until(() => !LoadingScript.IsSwitching, seconds: 120);
        // The end of the switch is not enough: callers need the level to accept a tap on Pause.
        game.Until(() => game.CanTap("Pause"), seconds: 60);
    }

    /// <summary>
    /// Handles three starting points: a screen with Play within reach enters the map, any other
    /// scene switches to it, and the map itself stays as it is.
    /// </summary>
    private static void CentreOn(TestGame game, Restaurant restaurant)
    {
        if (game.CanTap("Play"))
        {
            game.EnterMap();
        }
        else if (game.Scene != SceneNames.Map)
        {
            LoadingScript.SwitchTo(SceneNames.Map);
            game.Until(() => !LoadingScript.IsSwitching, seconds: 120);
        }
        // The carousel is reached through the instance, so both it and the scene must be there
        // first.
        game.Until(() => ResSceneControler.Instance is not null && game.Scene == SceneNames.Map);
        var carousel = ResSceneControler.Instance!.Carousel;
        carousel.SetLerpPositionToResturant(restaurant.Position);
        // Waits for the scrolling to end, so that it neither moves the targets of later taps nor
        // counts as a change of the resting screen.
        game.Until(() => !carousel.lerping);
    }

    private static void CloseAll(TestGame game)
    {
        // The calendar can be closed only once today's reward is claimed.
        if (game.CanTap("Claim"))
        {
            game.Tap("Claim");
            game.Until(() => game.CanTap("Close"));
        }
        // Closing one popup may uncover another, so this repeats until no Close is within reach.
        // CanTap does not wait, so nothing happens when no popup is open.
        while (game.CanTap("Close"))
            game.Tap("Close");
        game.Wait(1);
    }
}
