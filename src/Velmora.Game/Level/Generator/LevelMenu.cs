namespace Velmora.Game.Level;

/// <summary>What customers can order in one level, and how large a share each product may take.</summary>
public sealed class LevelMenu
{
    private static readonly float[] MaxShares = [35, 25, 25, 15];
    private static readonly float[] BakeryMaxShares = [30, 25, 25, 20];
    private static readonly string[] Toppings = ["", "D1", "D2", "D1D2"];

    private readonly bool isBakery;
    private readonly bool isSundae;
    private readonly HashSet<string> unlocked;
    private readonly float tolerance;

    public LevelMenu(int restaurant, int level)
    {
        isBakery = restaurant == GameData.FirstRestaurantIndex;
        isSundae = restaurant == Restaurants.Sundae.Number;
        unlocked = [.. ItemUnlock.AllOf(restaurant).Where(item => item.Level <= level).Select(item => item.Code)];
        bool hasAppetizer = unlocked.Contains(isBakery ? "CD3" : "A");
        Kinds =
        [
            .. Enum.GetValues<DishKind>()
                .Where(kind => kind != DishKind.Appetizer || hasAppetizer)
                .Where(kind => kind != DishKind.Side || unlocked.Contains("S")),
        ];
        tolerance = Kinds.Count switch
        {
            2 => isBakery ? 22.5f : 20,
            3 => isBakery ? 6.66f : 5,
            _ => 0,
        };

        // Both of the bakery's dishes come out of the same ovens.
        CookingLines = isBakery && hasAppetizer ? Kinds.Count - 1 : Kinds.Count;
    }

    public IReadOnlyList<DishKind> Kinds { get; }

    /// <summary>How many products can be prepared side by side.</summary>
    public int CookingLines { get; }

    /// <summary>In percent. The products on the menu share out what the missing ones leave.</summary>
    public float MaxShare(DishKind kind) => (isBakery ? BakeryMaxShares : MaxShares)[(int)kind] + tolerance;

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
        bool wantsBoth = random.Next(4) == 0;
        return wantsBoth && unlocked.Contains(other) ? "MD1D2" : first;
    }

    private string PickToppedAppetizer(Random random)
    {
        if (unlocked.Contains("AD2"))
            return "A" + random.Pick(Toppings);
        return unlocked.Contains("AD1") && (!isSundae || CoinToss(random)) ? "AD1" : "A";
    }
}
