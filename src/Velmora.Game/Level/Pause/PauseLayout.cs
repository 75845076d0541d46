namespace Velmora.Game.Level;

/// <summary>The pause manager with its popups, for the root of a level.</summary>
public static class PauseLayout
{
    public static SceneObject Build() => new("Pause") { Components = { new PauseManager() } }; // TODO
}
