namespace Velmora.Game.Progression;

/// <summary>The heart counter, whose plus opens the life store.</summary>
public static class LivesCounterLayout
{
    public static CounterPill Build(float width = 170) => new("Lives", "icons/heart", width); // TODO
}
