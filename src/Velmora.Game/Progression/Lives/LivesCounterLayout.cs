namespace Velmora.Game.Progression;

public static class LivesCounterLayout
{
    /// <summary>The heart counter. Its plus opens the life store or, with no life left, the no-lives popup.</summary>
    public static CounterPill Build(float width = 170)
    {
        var counter = new Counter_();
        return new("Lives", "icons/heart", width, buyMore: counter.OfferLives) { Components = { counter } };
    }
}
