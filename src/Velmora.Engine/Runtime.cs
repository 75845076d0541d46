using Velmora.Engine.Audio;
using Velmora.Engine.Net;
using Velmora.Engine.Storage;

namespace Velmora.Engine;

/// <summary>One running game: its services and the fixed step that drives them. A host calls <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Half a second, so that the file is never a whole second behind even when frames run late.</summary>
    private const int StepsBetweenCommits = GameTime.StepsPerSecond / 2;

    /// <summary>While the file refuses commits, they are tried again this often.</summary>
    private const int StepsBetweenRetries = GameTime.StepsPerSecond;

    private readonly SaveFile saveFile;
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
        saveFile = SaveFile.Open(options.DataFolder, Clock, options.IsDiskFull);
        Store = saveFile.Store;
        Web = new Web(options.Network, Clock);
        Input = new InputRouter(this);
        Scenes = new SceneManager(this);
        Renderer = new Renderer(this, options.PreloadArt);
        Components = new ComponentScheduler(Log);
        Routines = new RoutineScheduler(Time, Log);
        Tweens = new TweenScheduler(Time, Log);
        Cover = new Cover(Scenes, Time);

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

    /// <summary>Why the changes could not be committed, for the player; null while the file holds them.</summary>
    public string? SaveRefusal { get; private set; }

    internal ComponentScheduler Components { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; }
    internal Cover Cover { get; }

    /// <summary>
    /// Rises whenever an object of the game is added, moved, removed, shown, hidden or given a canvas order: all that
    /// can change the order of the canvases, which is asked for several times a step and changes seldom.
    /// </summary>
    internal int Rearrangements { get; private set; }

    internal void NoteRearranged() => Rearrangements++;

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Scenes.SwitchIfReady();
        while (Time.TakePhysicsStep())
            Components.Broadcast(static component => component.OnPhysicsStep(), StepHooks.PhysicsStep);
        Components.StartNewcomers();
        Input.Dispatch();
        Components.Broadcast(static component => component.OnUpdate(), StepHooks.Update);
        Routines.Resume();
        Tweens.Advance();
        Components.Broadcast(static component => component.OnAnimate(), StepHooks.Animate);
        Routines.ResumeAtEndOfFrame();

        bool isDue = SaveRefusal is null
            ? Store.IsSaveRequested || Time.Frame % StepsBetweenCommits == 0
            : Time.Frame % StepsBetweenRetries == 0;
        if (isDue)
            Commit();
    }

    /// <summary>
    /// Tells the game that real time passed that its steps could not keep up with. Play, in scaled time, slows down
    /// rather than spirals; what moves in real time, such as a popup's opening, catches up in the next step.
    /// </summary>
    public void LetTimePass(TimeSpan time) => Time.Owe(time);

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
        }
        catch (SaveException failure)
        {
            // The changes stay pending, and the game goes on while it tries again.
            if (SaveRefusal is null)
                Log.Warning($"{failure.Message} ({failure.InnerException?.Message})");
            SaveRefusal = failure.Message;
            return;
        }
        if (SaveRefusal is not null)
            Log.Info("The game saves again.");
        SaveRefusal = null;
        if (Store.IsBackupRequested && !saveFile.TryRenewBackup())
            Log.Warning("The copy of the save file could not be renewed; the older copy stays.");
        Store.IsBackupRequested = false;
    }
}
