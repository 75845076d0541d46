namespace Velmora.Engine.Scenes;

/// <summary>
/// A node of a scene: a rectangle with children and components. Subclasses draw; components behave. Objects are
/// built detached, with nested initialisers, and come to life when they are added to a scene.
/// </summary>
public partial class SceneObject
{
    private bool active = true;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new ChildList(this);
        Components = new ComponentList(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public SceneObject? Parent { get; internal set; }

    /// <summary>Drawn in order, so a later child covers an earlier one.</summary>
    public ChildList Children { get; }
    public ComponentList Components { get; }

    /// <summary>This object's own switch. Hiding it disables everything below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshLife();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether the object is in a running scene, with itself and all its ancestors active.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The game that the object is in; null until it is added to a scene.</summary>
    protected internal Runtime? Runtime { get; private set; }

    /// <summary>Rises each time the object stops being live. A routine belongs to the life it was started in.</summary>
    internal int Life { get; private set; }

    /// <summary>Adds a child, or moves it here from another parent, and returns it.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        Children.Add(child);
        return child;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        Components.Add(component);
        return component;
    }

    /// <summary>This object's first component of a kind.</summary>
    public T? Get<T>()
        where T : class
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a kind on this object or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This object and everything below it, hidden or not, in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void BringToFront() => Parent?.Children.Add(this);

    /// <summary>Removes the object and everything below it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(each => each.IsDestroyed = true);
        RefreshLife();
        doomed.ForEach(each => each.Components.NotifyDestroyed());
        Parent?.Children.Detach(this);
    }

    public override string ToString()
    {
        string own = Name.Length > 0 ? Name : GetType().Name;
        return Parent is null ? own : $"{Parent}/{own}";
    }

    /// <summary>Called when a child is added, removed, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Joins a running game, below <see cref="Parent"/> or as its root.</summary>
    internal void Enter(Runtime runtime)
    {
        Bind(runtime);
        RefreshLife();
    }

    private void Bind(Runtime runtime)
    {
        if (Runtime is not null)
            return;
        Runtime = runtime;
        tweens?.ForEach(runtime.Tweens.Add);
        for (int i = 0; i < Children.Count; i++)
            Children[i].Bind(runtime);
    }

    /// <summary>The whole branch changes state before any callback runs, so a callback never sees half of it.</summary>
    private void RefreshLife()
    {
        List<SceneObject> changed = [];
        CollectLifeChanges(changed);
        foreach (var each in changed)
            each.Components.Refresh();
    }

    private void CollectLifeChanges(List<SceneObject> changed)
    {
        bool live = active && !IsDestroyed && Runtime is not null && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        IsLive = live;
        Runtime?.NoteRearranged();
        if (!live)
            Life++;
        changed.Add(this);
        for (int i = 0; i < Children.Count; i++)
            Children[i].CollectLifeChanges(changed);
    }
}
