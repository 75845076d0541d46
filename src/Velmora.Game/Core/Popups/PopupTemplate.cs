namespace Velmora.Game.Core;

/// <summary>A popup that any scene can open. Each opening builds a new copy, which goes when its scene does.</summary>
public sealed class PopupTemplate(Func<SceneObject> build)
{
    /// <summary>For a layout that hands back the popup's behaviour.</summary>
    public PopupTemplate(Func<Component> build)
        : this(() => build().Owner) { }

    /// <summary>A copy that is in no scene yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Shows a copy in the running scene.</summary>
    public SceneObject Open() => Show(Build());

    /// <summary>Shows a copy in the running scene and returns its behaviour.</summary>
    public T Open<T>()
        where T : Component =>
        Open().Get<T>() ?? throw new InvalidOperationException($"The popup has no {typeof(T).Name}.");

    private static SceneObject Show(SceneObject popup)
    {
        App.Scenes.Root.Add(popup).Active = true;
        return popup;
    }
}
