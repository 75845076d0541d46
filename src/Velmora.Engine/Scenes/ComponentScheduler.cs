namespace Velmora.Engine.Scenes;

/// <summary>Calls the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler(Log log)
{
    private readonly List<Component> started = [];
    private readonly Queue<Component> newcomers = [];
    private readonly Dictionary<Type, StepHooks> hooksOfKind = [];

    public void Add(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        var kind = component.GetType();
        if (!hooksOfKind.TryGetValue(kind, out var hooks))
            hooksOfKind[kind] = hooks = StepHooksOf.Kind(kind);
        component.Hooks = hooks;
        newcomers.Enqueue(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            started.Add(component);
            if (component.IsRunning && !component.IsStarted)
                Start(component);
        }
    }

    /// <summary>
    /// A component that is enabled during the round joins the next one. A callback of every step is made only to the
    /// components that override it; the others are still started and let go as before.
    /// </summary>
    /// <param name="hook">The step callback that <paramref name="callback"/> makes, or null for one made to all.</param>
    public void Broadcast(Action<Component> callback, StepHooks? hook = null)
    {
        StartNewcomers();
        int kept = 0;
        for (int i = 0; i < started.Count; i++)
        {
            var component = started[i];
            if (component.IsRunning && !component.IsStarted)
                Start(component);
            if (!component.IsRunning)
            {
                component.IsScheduled = false;
                continue;
            }
            started[kept++] = component;
            if (hook is not { } only || (component.Hooks & only) != 0)
                log.Guard(component, callback);
        }
        started.RemoveRange(kept, started.Count - kept);
    }

    private void Start(Component component)
    {
        component.IsStarted = true;
        log.Guard(component, static each => each.OnStart());
    }
}
