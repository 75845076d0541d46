namespace Velmora.Engine.Scenes;

/// <summary>Holds the running scene and the objects that outlive it, and switches scenes between steps.</summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Scene> scenes = [];
    private readonly SceneObject stage = new("Stage");
    private readonly SceneObject survivors = new("Survivors");
    private SceneLoad? pending;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Root = stage.Add(new SceneObject());
        stage.Add(survivors);
        stage.Enter(runtime);
    }

    /// <summary>The name of the running scene; empty before the first.</summary>
    public string ActiveName => Root.Name;

    /// <summary>The top of the running scene. What is added here goes when the scene does.</summary>
    public SceneObject Root { get; private set; }

    /// <summary>The top of everything: the running scene and, drawn after it, the survivors.</summary>
    public SceneObject Everything => stage;

    public void Register(Scene scene) => scenes.Add(scene.Name, scene);

    /// <summary>Starts loading a scene with its activation held. It replaces any load that is under way.</summary>
    /// <param name="isRunningHidden">
    /// Whether the running scene stays out of sight until the change. Its art that the new scene does not share then
    /// goes at once, before the new scene's is made, so that the two scenes' pixels are never held together.
    /// </param>
    public SceneLoad Load(string name, bool isRunningHidden = false)
    {
        if (!scenes.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        if (isRunningHidden)
            runtime.Renderer.KeepOnly(scene.Art);
        return pending = new SceneLoad(scene, runtime.Renderer.PreloadComing(scene.Art));
    }

    /// <summary>Loads a scene and lets it take over as soon as it can.</summary>
    public void Open(string name) => Load(name).AllowActivation = true;

    /// <summary>Makes an object survive scene changes.</summary>
    public T Keep<T>(T survivor)
        where T : SceneObject => survivors.Add(survivor);

    /// <summary>The first live object of a name.</summary>
    public SceneObject? Find(string name) => LiveObjects().FirstOrDefault(each => each.Name == name);

    /// <summary>The live objects with a tag, in drawing order.</summary>
    public List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> found = [];
        CollectLive(stage, each => each.Tag == tag, found);
        return found;
    }

    /// <summary>The components of a kind on live objects, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class
    {
        List<SceneObject> found = [];
        CollectLive(stage, static each => each.Get<T>() is not null, found);
        return found.SelectMany(each => each.Components.OfType<T>());
    }

    public List<SceneObject> LiveObjects()
    {
        List<SceneObject> found = [];
        CollectLive(stage, static _ => true, found);
        return found;
    }

    internal void SwitchIfReady()
    {
        if (pending is not { IsReady: true, Scene: var scene })
            return;
        pending = null;
        runtime.Input.CancelPointer();
        Root.Destroy();
        runtime.Renderer.KeepOnly(scene.Art);
        Root = stage.Add(new SceneObject(scene.Name));
        survivors.BringToFront();
        runtime.Log.Guard(scene, next => Root.Add(next.Build()));
    }

    private static void CollectLive(SceneObject from, Func<SceneObject, bool> wanted, List<SceneObject> found)
    {
        if (!from.IsLive)
            return;
        if (wanted(from))
            found.Add(from);
        for (int i = 0; i < from.Children.Count; i++)
            CollectLive(from.Children[i], wanted, found);
    }
}
