using Velmora.Game.Level;

namespace Velmora.Game.Core;

/// <summary>For watching in a debugger: where the level controller's object is in the viewport.</summary>
public sealed class Testing : Component
{
    private SceneObject? img;

    public Vector2 imagePos { get; private set; }

    protected override void OnStart() => img = App.Scenes.FindAll<MainGameController>().FirstOrDefault()?.Owner;

    protected override void OnUpdate()
    {
        if (img.Exists())
            imagePos = Runtime.Camera.StageToViewport(img.StagePosition);
    }
}
