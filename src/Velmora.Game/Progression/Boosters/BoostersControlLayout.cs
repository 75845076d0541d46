namespace Velmora.Game.Progression;

/// <summary>The card of the four boosters that act for a whole level, 744 by 150, centred on its position.</summary>
public static class BoostersControlLayout
{
    public static SceneObject Build(bool isPause = false) => new("Boosters") { Components = { new BoostersControl() } }; // TODO
}
