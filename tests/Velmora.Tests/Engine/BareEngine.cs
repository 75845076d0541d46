using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Velmora.Tests.Engine;

/// <summary>A runtime with an empty scene and none of the game.</summary>
public sealed class BareEngine : IDisposable
{
    private readonly TempFolder folder = new();

    /// <param name="preloadsArt">Whether art is made on loading threads, as a window has it made.</param>
    public BareEngine(bool preloadsArt = false) =>
        Runtime = new Runtime(
            new RuntimeOptions
            {
                PreloadArt = preloadsArt,
                DataFolder = folder.Path,
                Platform = new RecordingPlatform(),
                Clock = Clock,
                Seed = 1,
                Logger = NullLogger.Instance,
                Failed = Failures.Add,
            }
        );

    public Runtime Runtime { get; }
    public FakeTimeProvider Clock { get; } = new();

    /// <summary>Any that a test does not clear fail it.</summary>
    public List<Exception> Failures { get; } = [];

    public T Add<T>(T added)
        where T : SceneObject => Runtime.Scenes.Root.Add(added);

    public Probe AddProbe() => Add(new SceneObject()).Attach(new Probe());

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Step();
    }

    /// <summary>Presses at the first stage point, moves through the others and releases, all within one step.</summary>
    public void Touch(params Vector2[] path)
    {
        Runtime.Input.QueuePress(Runtime.Camera.StageToScreen(path[0]));
        foreach (var point in path)
            Runtime.Input.QueueMove(Runtime.Camera.StageToScreen(point));
        Runtime.Input.QueueRelease(Runtime.Camera.StageToScreen(path[^1]));
        Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        Assert.Empty(Failures);
    }
}

/// <summary>Writes down its life cycle.</summary>
public sealed class Probe : Component
{
    private readonly List<string> calls = [];

    public Action? Updating { get; set; }

    /// <summary>The calls since the last time of asking.</summary>
    public string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    protected override void OnCreated() => calls.Add("created");

    protected override void OnEnabled() => calls.Add("enabled");

    protected override void OnStart() => calls.Add("start");

    protected override void OnDisabled() => calls.Add("disabled");

    protected override void OnDestroyed() => calls.Add("destroyed");

    protected override void OnPause(bool paused) => calls.Add(paused ? "paused" : "resumed");

    protected override void OnQuit() => calls.Add("quit");

    protected override void OnUpdate()
    {
        calls.Add("update");
        Updating?.Invoke();
    }
}
