namespace Velmora.Engine.Scenes;

/// <summary>Calls the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentScheduler(Log log)
{
    private readonly List<Component> started = [];
    private readonly Queue<Component> newcomers = [];

    public void Add(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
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

    /// <summary>A component that is enabled during the round joins the next one.</summary>
    public void Broadcast(Action<Component> callback)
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
