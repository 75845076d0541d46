using Velmora.Engine.Audio;
using Velmora.Engine.Net;
using Velmora.Engine.Storage;

namespace Velmora.Engine;

/// <summary>One running game: its services and the fixed step that drives them. A host calls <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Half a second, so that the file is never a whole second behind even when frames run late.</summary>
    private const int StepsBetweenCommits = GameTime.StepsPerSecond / 2;

    private readonly SaveFile saveFile;
    private bool isSaveFailing;
    private bool hasQuit;

    /// <exception cref="SaveException">The data folder is in use or cannot be written.</exception>
    public Runtime(RuntimeOptions options)
    {
        Platform = options.Platform;
        Clock = options.Clock;
        Log = new Log(options.Logger);
        Log.Failed += options.Failed;
        Camera.ScreenSize = options.ScreenSize;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        Files = new DataFolder(options.DataFolder);
        saveFile = SaveFile.Open(options.DataFolder, Clock);
        Store = saveFile.Store;
        Web = new Web(options.Network, Clock);
        Input = new InputRouter(this);
        Scenes = new SceneManager(this);
        Renderer = new Renderer(this, options.PreloadArt);
        Components = new ComponentScheduler(Log);
        Routines = new RoutineScheduler(Time, Log);
        Tweens = new TweenScheduler(Time, Log);

        if (saveFile.RecoveryNotice is { } notice)
            Platform.ShowMessage(notice);
    }

    public IPlatform Platform { get; }

    /// <summary>The calendar. Rules that measure play use <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }
    public GameTime Time { get; } = new();
    public Log Log { get; }

    /// <summary>Randomness that decides play.</summary>
    public Random Random { get; }

    /// <summary>Randomness for looks and sounds, kept apart so that polish never changes a seeded game.</summary>
    public Random CosmeticRandom { get; }
    public KeyValueStore Store { get; }
    public DataFolder Files { get; }
    public Web Web { get; }
    public Camera Camera { get; } = new();
    public Mixer Mixer { get; } = new();
    public InputRouter Input { get; }
    public SceneManager Scenes { get; }
    public Renderer Renderer { get; }

    internal ComponentScheduler Components { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Scenes.SwitchIfReady();
        while (Time.TakePhysicsStep())
            Components.Broadcast(static component => component.OnPhysicsStep());
        Components.StartNewcomers();
        Input.Dispatch();
        Components.Broadcast(static component => component.OnUpdate());
        Routines.Resume();
        Tweens.Advance();
        Components.Broadcast(static component => component.OnAnimate());
        Routines.ResumeAtEndOfFrame();

        if (Store.IsSaveRequested || Time.Frame % StepsBetweenCommits == 0)
            Commit();
    }

    /// <summary>Tells the game that it was minimised or brought back. The host does not step it in between.</summary>
    public void SetPaused(bool paused)
    {
        Input.CancelPointer();
        Mixer.IsSuspended = paused;
        Components.Broadcast(component => component.OnPause(paused));
        Commit();
    }

    /// <summary>Runs the quit callbacks, saves and lets go of the data folder.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Components.Broadcast(static component => component.OnQuit());
        Commit();
        LetGo();
    }

    /// <summary>
    /// Stops as a killed process or a power cut would: no quit callbacks and no last commit, so that what changed since
    /// the last commit is lost.
    /// </summary>
    public void Abandon()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        LetGo();
    }

    private void LetGo()
    {
        saveFile.Dispose();
        Web.Dispose();
        Renderer.Dispose();
    }

    private void Commit()
    {
        try
        {
            saveFile.Commit();
            isSaveFailing = false;
        }
        catch (SaveException failure)
        {
            // The changes stay pending and are tried again; the player hears of it once.
            if (!isSaveFailing)
                Platform.ShowMessage(failure.Message);
            isSaveFailing = true;
        }
    }
}
