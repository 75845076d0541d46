namespace Velmora.Game.Kitchen;

public static class WorktopLayout
{
    /// <summary>The stations and lessons of a restaurant, as its saved upgrades and the chosen level show them.</summary>
    public static Worktop Build(int restaurant)
    {
        // TODO
        return new Worktop();
    }
}
