namespace Velmora.Game.Level;

// Taking items and paying for them.
public sealed partial class CustomerController
{
    /// <summary>Coins on top of an item's price when it comes in good time.</summary>
    public const int tipPerDish = 2;

    private const float TipSeconds = 16;
    private const float PatiencePerItem = 5;

    private readonly List<string> wanted = [.. visit.Codes];
    private int totalProductsReceived;

    /// <summary>The order codes that are still wanted.</summary>
    public IReadOnlyList<string> customerOrder => wanted;

    public bool Wants(string code) => isOnSeat && wanted.Contains(code);

    /// <summary>Takes a wanted item. Stations serve through <see cref="DeliveryHandler"/>, which also shows it.</summary>
    internal void ReceiveOrder(string code)
    {
        wanted.Remove(code);
        totalProductsReceived++;
        Animation.StartCollectOrderAnimation();
        CountSale(code);
        bool tipped = SettleCurrentItemCost(CustomerOrderData.KindOf(code).Price());
        if (wanted.Count > 0)
        {
            Sounds.PlaySfx(SoundsType.CollectOrder);
            currentCustomerPatience += PatiencePerItem;
            return;
        }

        Sounds.PlaySfx(SoundsType.Leave);
        Count(SharedPreferences.AC_ServdCust, SharedPreferences.C_CustomerServed);
        if (tipped)
            Count(SharedPreferences.AC_tipCollect);
        Leave();
    }

    private static void CountSale(string code)
    {
        Count(SharedPreferences.SoldDishes);
        if (CustomerOrderData.KindOf(code) == DishKind.Drink)
            Count(SharedPreferences.AC_ServdDrnk, SharedPreferences.C_DrinksServed);
        else
            Count(SharedPreferences.AC_ServdDishs, SharedPreferences.C_DishesServed);
        if (CustomerOrderData.HasTopping(code))
            Count(SharedPreferences.C_ToppingsServed);
    }

    private static void Count(params ReadOnlySpan<string> counters)
    {
        foreach (string counter in counters)
            Saved.Add(counter);
    }

    /// <summary>Pays for an item, and tells whether it earned a tip.</summary>
    private bool SettleCurrentItemCost(int cost)
    {
        int tip = (float)(Time.Now - creationTime) <= TipSeconds ? tipPerDish : 0;
        MainGameController.moneyMade += cost;
        MainGameController.tipEarned += tip;
        MainGameController.totalMoneyMade += cost + tip;
        Level.View.Flights.Add(CustomerEffects.Payment(mySeat, cost, tip));
        return tip > 0;
    }
}
