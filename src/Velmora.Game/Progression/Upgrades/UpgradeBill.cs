namespace Velmora.Game.Progression;

/// <summary>How a cost is paid: in coins, with gems making up for the coins that are missing.</summary>
public readonly record struct UpgradeBill(int Cost, int CoinsToMinus, int GemsToMinus)
{
    private const int CoinsPerGem = 5;
    private const int CoinsLeftOver = 9;

    /// <summary>A purse with fewer coins than this is left alone.</summary>
    private const int FewestCoinsTaken = 22;

    public bool IsToppedUp => CoinsToMinus < Cost;

    public static UpgradeBill For(int cost, int coinsOwned)
    {
        int coins =
            coinsOwned >= cost ? cost
            : coinsOwned >= FewestCoinsTaken ? coinsOwned - CoinsLeftOver
            : 0;
        return new UpgradeBill(cost, coins, (cost - coins) / CoinsPerGem);
    }

    /// <summary>The bill for an item's next level, with the coins that the player has now.</summary>
    public static UpgradeBill For(UpgradeItem item) => For(item.Cost, Saved.GetInt(SharedPreferences.coinsCount));

    public bool TryPay()
    {
        if (!Saved.TrySpend(SharedPreferences.diamondsCount, GemsToMinus))
            return false;
        Saved.Add(SharedPreferences.coinsCount, -CoinsToMinus);
        return true;
    }
}
