namespace Velmora.Game.Progression;

public sealed class BoostersControl : Component
{
    /// <summary>Switches a booster on or off by its button's name, "Booster01" to "Booster04".</summary>
    public void SelectBooster(string b_Name)
    {
        // TODO
    }

    /// <summary>The button of a name, for a lesson to point at.</summary>
    public SceneObject ButtonOf(string b_Name) => Owner; // TODO
}
