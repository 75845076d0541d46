using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Velmora.Engine.Storage;
using Velmora.Game;

namespace Velmora.Playtest;

/// <summary>
/// The whole game without a window: a manual clock, a seed, a data folder of its own and a pointer that goes through
/// the real hit test. An exception in any callback fails the step that raised it. One runs at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    private readonly TempFolder folder = new();
    private readonly List<Exception> failures = [];
    private long gameWrites;
    private CannedWeb? cannedWeb;

    private TestGame(Action<KeyValueStore>? save, LaunchOptions options)
    {
        Options = options;
        Clock = new FakeTimeProvider(options.Date);
        if (save is not null)
        {
            using var file = SaveFile.Open(DataFolder, Clock);
            save(file.Store);
            file.Commit();
            FirstSave = file.Store.Copy();
        }
        options.Befall?.Invoke(DataFolder);
        Start();
    }

    /// <summary>What the next launch will use.</summary>
    public LaunchOptions Options { get; set; }
    public Runtime Runtime { get; private set; } = null!;
    public FakeTimeProvider Clock { get; }
    public RecordingPlatform Platform { get; } = new();
    public string DataFolder => folder.Path;
    public KeyValueStore Store => Runtime.Store;
    public string Scene => Runtime.Scenes.ActiveName;

    /// <summary>How often the saved state was changed between two steps, which the game itself never does.</summary>
    public long OutsideWrites { get; private set; }

    /// <summary>While set, the save file refuses every commit, as on a full disk.</summary>
    public bool IsDiskFull { get; set; }

    /// <summary>When set, this takes each step in place of the driver: the loop of a real window.</summary>
    public Action? Host { get; set; }

    /// <summary>The longest that one step has taken in real time, the host's steps included. Set it back at will.</summary>
    public TimeSpan SlowestStep { get; set; }

    /// <summary>What the data folder held at the first launch.</summary>
    public KeyValueStore FirstSave { get; } = new();

    /// <summary>Raised before every step, once the driver has done what it does between steps.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <param name="save">Fills the save file before the first launch; see <see cref="Saves"/>.</param>
    public static TestGame Launch(Action<KeyValueStore>? save = null, LaunchOptions? options = null) =>
        new(save, options ?? new LaunchOptions());

    /// <summary>Quits and launches again on the same data folder, after the calendar has moved either way.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        LaunchAgain(after);
    }

    /// <summary>Quits as a player does, or dies as a killed process does, losing what was not committed.</summary>
    public void Quit(bool isKilled = false)
    {
        if (isKilled)
            Runtime.Abandon();
        else
            Runtime.Dispose();
    }

    /// <summary>Launches again after <see cref="Quit"/>, once the calendar has moved either way.</summary>
    public void LaunchAgain(TimeSpan after = default)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + after);
        Start();
    }

    /// <summary>What a launch would find in the data folder now: only between a quit and the next launch.</summary>
    public (KeyValueStore Store, string? RecoveryNotice) ReadSave()
    {
        using var file = SaveFile.Open(DataFolder, Clock);
        return (file.Store.Copy(), file.RecoveryNotice);
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            AwaitNetwork();
            Clock.Advance(StepLength);
            OutsideWrites += Store.Writes - gameWrites;
            Stepping?.Invoke();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            if (Host is null)
                Runtime.Step();
            else
                Host();
            var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
            SlowestStep = took > SlowestStep ? took : SlowestStep;
            gameWrites = Store.Writes;
            if (!Options.ReadsSound)
                Runtime.Mixer.SkipStep();
            ThrowIfFailed();
            Stepped?.Invoke();
        }
    }

    /// <summary>From now on takes each step when the wall clock, started at the launch, says it is due.</summary>
    public void KeepToTheWallClock(System.Diagnostics.Stopwatch sinceLaunch) =>
        Host = () =>
        {
            var due = TimeSpan.FromSeconds((double)Runtime.Time.Frame / GameTime.StepsPerSecond);
            while (sinceLaunch.Elapsed < due)
                Thread.Sleep(1);
            Runtime.Step();
        };

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.StepsPerSecond));

    /// <summary>Steps until a condition holds, and fails when it has not within a time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (int left = (int)(seconds * GameTime.StepsPerSecond); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestException($"Waited {seconds} s in vain for {description}. {DescribeScreen()}");
            Step();
        }
    }

    public void UntilScene(string name) => Until(() => Scene == name, description: $"the scene {name}");

    public void Resize(int width, int height) => Runtime.Camera.ScreenSize = new Vector2(width, height);

    /// <summary>Minimises the window and brings it back after a time.</summary>
    public void Minimise(TimeSpan duration)
    {
        Runtime.SetPaused(true);
        Clock.Advance(duration);
        Runtime.SetPaused(false);
        Step();
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Runtime.Renderer.CapturePng());
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        ThrowIfFailed();
    }

    private void Start()
    {
        var outside = new RuntimeOptions
        {
            DataFolder = DataFolder,
            Platform = Platform,
            Clock = Clock,
            Seed = Options.Seed,
            Logger = Options.Logger ?? NullLogger.Instance,
            ScreenSize = Runtime?.Camera.ScreenSize ?? Options.ScreenSize,
            PreloadArt = Options.PreloadsArt,
            Failed = failures.Add,
            IsDiskFull = () => IsDiskFull,
        };
        cannedWeb = Options.Web is { } pages ? new CannedWeb(pages) : null;
        if (cannedWeb is { } web)
            outside = outside with { Network = () => web };
        Runtime = VelmoraGame.Launch(outside, Options.Settings, Options.Services);
        gameWrites = Store.Writes;
        Step();
    }

    /// <summary>
    /// A real server needs real time. Canned pages always arrive within the step, and a canned server that never
    /// answers holds its request until the time-out of the game's clock, so that a game repeats.
    /// </summary>
    private void AwaitNetwork()
    {
        if (!Runtime.Web.IsBusy)
            return;
        if (cannedWeb is null)
            Thread.Sleep(StepLength);
        else
            SpinWait.SpinUntil(() => Runtime.Web.Underway == cannedWeb.Hanging);
    }

    private void ThrowIfFailed()
    {
        if (failures is not [var first, ..])
            return;
        failures.Clear();
        throw new PlaytestException($"A callback failed in the scene {Scene}: {first.Message}", first);
    }
}
