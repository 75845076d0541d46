namespace Velmora.Game.Services;

/// <summary>The switch that shows and hides a debug panel.</summary>
public sealed class @rewarded(SceneObject g) : Component
{
    public void Toggle() => g.Active = !g.Active;
}
