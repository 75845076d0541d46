namespace Velmora.Game.Core;

/// <summary>Pills that always show the player's coins and gems. With an action they end in a green plus.</summary>
public static class Balances
{
    public static CounterPill Coins(Action? buyMore = null, float width = 200) =>
        new("Coins", "icons/coin", width, buyMore: buyMore) { Components = { new CoinsCounter() } };

    public static CounterPill Gems(Action? buyMore = null, float width = 200) =>
        new("Gems", "icons/gem", width, buyMore: buyMore) { Components = { new GemsCounter() } };
}
