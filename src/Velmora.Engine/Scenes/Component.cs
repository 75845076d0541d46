namespace Velmora.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created and enabled as soon as its object is live,
/// started once before its first update, and disabled when it or its object is switched off or destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its callbacks, not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>The step callbacks that this kind of component overrides, known once it is scheduled.</summary>
    internal StepHooks Hooks { get; set; }

    protected Runtime Runtime => Owner.Runtime ?? throw new InvalidOperationException($"{Owner} is in no scene yet.");
    protected GameTime Time => Runtime.Time;
    protected Log Log => Runtime.Log;

    /// <summary>
    /// Runs a routine up to its first wait and resumes it from then on, until it ends or this component's object is
    /// hidden or destroyed. On an object that is not live, nothing runs.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) =>
        Owner.IsLive ? Runtime.Routines.Start(Owner, steps) : Routine.Finished;

    /// <summary>Runs an action after a wait, as a routine.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Once, when the object first becomes live, even if this component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Once, before the first update; by then everything added with this object has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="GameTime.PhysicsDelta"/> of scaled time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every step after updates, routines and tweens: the place for what only follows the rules.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>The window was minimised or brought back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (Owner.IsLive && !isCreated)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        bool running = enabled && Owner.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Components.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }
}
