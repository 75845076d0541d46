namespace Velmora.Game.Progression;

public static class LivesCounterLayout
{
    /// <summary>The heart counter, whose plus opens the life store.</summary>
    public static CounterPill Build(float width = 170) =>
        new("Lives", "icons/heart", width, buyMore: () => App.Scenes.Root.Add(LifeTimeShopLayout.Build()).PlayClick())
        {
            Components = { new Counter_() },
        };
}
