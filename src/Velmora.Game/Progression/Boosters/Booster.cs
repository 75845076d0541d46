namespace Velmora.Game.Progression;

/// <summary>One of the nine boosters, and the player's stock of it.</summary>
/// <param name="Id">Its place in <see cref="All"/> and in <see cref="SharedPreferences.BoosterCount"/>.</param>
/// <param name="SelectedKey">The flag that is set while it acts; none for those that continue a level.</param>
/// <param name="AnalyticsType">Its number in the booster event; 0 for those that are not reported.</param>
public sealed record Booster(
    int Id,
    string Name,
    string Icon,
    string Info,
    string? SelectedKey = null,
    int AnalyticsType = 0
)
{
    public static readonly Booster BurnProof = new(
        0,
        "Burn Proof",
        "icons/booster-burn-proof",
        "This Burn Proof Pan Booster Prevent Your Food from Burning.",
        SharedPreferences.isBurnResistSelected,
        AnalyticsType: 1
    );
    public static readonly Booster FastCook = new(
        1,
        "Instant Cook",
        "icons/booster-fast-cook",
        "Instant Cooking Booster Cut Down the Cooking time For Customer's Servings.",
        SharedPreferences.isFastCookingSelected,
        AnalyticsType: 2
    );
    public static readonly Booster DoubleCredit = new(
        2,
        "Double Credit",
        "icons/booster-double-coins",
        "Double Credit Booster Doubles Your Earned Reward.",
        SharedPreferences.isDoubleProfitSelected,
        AnalyticsType: 3
    );
    public static readonly Booster Candy = new(
        3,
        "Candy",
        "icons/booster-candy",
        "Candies Booster Helps you to busy your customer & You Take More Time To Serve",
        SharedPreferences.isCandiesSelected,
        AnalyticsType: 4
    );
    public static readonly Booster CupCake = new(
        4,
        "Cup Cake",
        "icons/booster-cupcake",
        "Cup Cake Booster Increase Your Customers Patient So You Can Take More Time To Serve",
        SharedPreferences.isCupCakeSelected,
        AnalyticsType: 5
    );
    public static readonly Booster MoreTime = new(
        5,
        "More Time",
        "icons/booster-more-time",
        "Puts 30 more seconds on the clock when time runs out."
    );
    public static readonly Booster MoreCustomers = new(
        6,
        "More Customers",
        "icons/booster-more-customers",
        "Brings three more customers when the last one has left."
    );
    public static readonly Booster AutoServe = new(
        7,
        "Auto Serve",
        "icons/booster-auto-serve",
        "Serves every finished dish to its customer for you.",
        SharedPreferences.isAutoServeSelected,
        AnalyticsType: 3
    );
    public static readonly Booster SecondChance = new(
        8,
        "Second Chance",
        "icons/booster-second-chance",
        "Forgives a burnt dish, trashed food or a lost customer, so that you can play on."
    );

    public static readonly IReadOnlyList<Booster> All =
    [
        BurnProof,
        FastCook,
        DoubleCredit,
        Candy,
        CupCake,
        MoreTime,
        MoreCustomers,
        AutoServe,
        SecondChance,
    ];

    public string StockKey => SharedPreferences.BoosterCount[Id];

    public int Stock => Saved.GetInt(StockKey);

    public bool IsSelected => SelectedKey is not null && Saved.GetFlag(SelectedKey);

    /// <summary>Ends the effect of every booster, so that none carries over to another level.</summary>
    public static void ResetAllBoosters()
    {
        foreach (var booster in All)
            booster.SetSelected(false);
    }

    public void Give(int amount = 1) => Saved.Add(StockKey, amount);

    /// <summary>Takes one from the stock, unless none is left.</summary>
    public bool TrySpend() => Saved.TrySpend(StockKey, 1);

    public void SetSelected(bool selected)
    {
        if (SelectedKey is not null)
            Saved.SetFlag(SelectedKey, selected);
    }
}
