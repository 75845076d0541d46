namespace Velmora.Game.Level;

/// <summary>What customers can order in one level, and how large a share each product may take.</summary>
public sealed class LevelMenu
{
    private const int ToppedMainsPerDouble = 4;

    private static readonly float[] CommonMaxShares = [35, 25, 25, 15];
    private static readonly float[] BakeryMaxShares = [30, 25, 25, 20];
    private static readonly string[] orderToppingTypes = ["", "D1", "D2", "D1D2"];

    private readonly bool isBakery;
    private readonly bool isSundae;
    private readonly HashSet<string> unlocked;

    /// <summary>Each product's largest share of a full menu, in percent.</summary>
    private readonly float[] maxOrderPrsntg;

    /// <summary>What every share gains from the products that are still locked.</summary>
    private readonly float prsntgAddItems;

    public LevelMenu(int restaurant, int level)
    {
        isBakery = restaurant == GameData.FirstRestaurantIndex;
        isSundae = restaurant == Restaurants.Sundae.Number;
        unlocked = [.. ItemUnlock.AllOf(restaurant).Where(item => item.Level <= level).Select(item => item.Code)];
        bool hasAppetizer = unlocked.Contains(isBakery ? "CD3" : "A");
        myDishes =
        [
            .. Enum.GetValues<DishKind>()
                .Where(kind => kind != DishKind.Appetizer || hasAppetizer)
                .Where(kind => kind != DishKind.Side || unlocked.Contains("S")),
        ];
        maxOrderPrsntg = isBakery ? BakeryMaxShares : CommonMaxShares;
        prsntgAddItems = myDishes.Count switch
        {
            2 => isBakery ? 22.5f : 20,
            3 => isBakery ? 6.66f : 5,
            _ => 0,
        };

        // Both of the bakery's dishes come out of the same ovens.
        availableDishesCount = isBakery && hasAppetizer ? myDishes.Count - 1 : myDishes.Count;
    }

    /// <summary>The products that can be ordered.</summary>
    public IReadOnlyList<DishKind> myDishes { get; }

    /// <summary>How many products can be prepared side by side.</summary>
    public int availableDishesCount { get; }

    /// <summary>The largest share that a product may take of this level's dishes, in percent.</summary>
    public float MaxShare(DishKind kind) => maxOrderPrsntg[(int)kind] + prsntgAddItems;

    /// <summary>The order code of one dish. Every other dish tries for a topping.</summary>
    public string PickCode(DishKind kind, Random random)
    {
        bool topped = CoinToss(random);
        return kind switch
        {
            DishKind.Drink => "D",
            DishKind.Side => "S",
            DishKind.Main when isBakery => topped && unlocked.Contains("CD1D2") ? "CD1D2" : "CD1",
            DishKind.Appetizer when isBakery => topped && unlocked.Contains("CD3D4") ? "CD3D4" : "CD3",
            DishKind.Main => topped ? PickToppedMain(random) : "M",
            _ => topped ? PickToppedAppetizer(random) : "A",
        };
    }

    private static bool CoinToss(Random random) => random.Next(2) == 1;

    private string PickToppedMain(Random random)
    {
        var (first, other) = CoinToss(random) ? ("MD1", "MD2") : ("MD2", "MD1");
        if (!unlocked.Contains(first))
            return "M";
        bool wantsBoth = random.Next(ToppedMainsPerDouble) == 0;
        return wantsBoth && unlocked.Contains(other) ? "MD1D2" : first;
    }

    private string PickToppedAppetizer(Random random)
    {
        if (unlocked.Contains("AD2"))
            return "A" + random.Pick(orderToppingTypes);
        return unlocked.Contains("AD1") && (!isSundae || CoinToss(random)) ? "AD1" : "A";
    }
}
