namespace Velmora.Engine.Scenes;

/// <summary>A scene that loads in the background and takes over once it is loaded and allowed to.</summary>
public sealed class SceneLoad(Scene scene, Task work)
{
    /// <summary>The progress of a scene that only waits for <see cref="AllowActivation"/>.</summary>
    public const float Loaded = 0.9f;

    public Scene Scene => scene;
    public float Progress => work.IsCompleted ? Loaded : 0;
    public bool AllowActivation { get; set; }

    internal bool IsReady => AllowActivation && work.IsCompleted;
}
