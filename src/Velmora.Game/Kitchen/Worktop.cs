namespace Velmora.Game.Kitchen;

/// <summary>All stations of a restaurant: a size-less group in stage space, built by <see cref="WorktopLayout"/>.</summary>
public sealed class Worktop() : SceneObject("Worktop")
{
    /// <summary>The auto-serve pass: plates, then drinks, then side portions. It acts only while the booster is on.</summary>
    public void AutoServe()
    {
        // TODO
    }
}
