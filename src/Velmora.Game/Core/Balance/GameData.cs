/*
 * Keeps the working numbers of one restaurant at a time in static members, overwritten when
 * another restaurant is loaded. Prices and times combine a base table with saved upgrades, while
 * upgrade costs are parsed from the restaurant's level data. Nothing recomputes by itself: after a
 * change of restaurant or a newly saved upgrade, the matching method has to run again. Creation
 * loads the first restaurant's prices and times, but the costs stay zero until their own methods
 * run.
 */
namespace Velmora.Game.Core;

/// <summary>The game's balance, and the prices, times and upgrade costs of the restaurant at hand.</summary>
public sealed partial class GameData : Component
{
    public static GameData instance { get; private set; } = null!;

    public static int MainProductPrice { get; private set; }
    public static int AptzProductPrice { get; private set; }
    public static int DrinkProductPrice { get; private set; }
    public static int SideProductPrice { get; private set; }

    public static float MainPreprTime { get; private set; }
    public static float AptzrPrepTime { get; private set; }
    public static float DrinkPrepTime { get; private set; }
    public static float SidePreprTime { get; private set; }

    /// <summary>The cost of each machine's first upgrade.</summary>
    public static int[] CoinsRequiredForKitchenUpgrade1 { get; } = new int[PlistRawBinaryVar.KitchenUpgrades];
    public static int[] CoinsRequiredForKitchenUpgrade2 { get; } = new int[PlistRawBinaryVar.KitchenUpgrades];

    /// <summary>The cost of each product's first upgrade: in coins, whatever the name says.</summary>
    public static int[] GemsRequiredForProductUpgrade1 { get; } = new int[PlistRawBinaryVar.ProductUpgrades];
    public static int[] GemsRequiredForProductUpgrade2 { get; } = new int[PlistRawBinaryVar.ProductUpgrades];

    /// <summary>Sets the four prices to a restaurant's, with its upgrades.</summary>
    public static void GetProductPrice(int res)
    {
        // The four keys stand in the order main, appetizer, drink, side. What is saved is an
        // amount to add, not a percentage: restaurant 6 has a main base price of 7, so a saved
        // rise of 3 gives 10.
        string[] rises = SharedPreferences.ProductUpgradePrices[res];
        MainProductPrice = mainPpricesORG[res] + Saved.GetInt(rises[0]);
        AptzProductPrice = aptzPpricesORG[res] + Saved.GetInt(rises[1]);
        DrinkProductPrice = drnkPpricesORG[res] + Saved.GetInt(rises[2]);
        SideProductPrice = sidePpricesORG[res] + Saved.GetInt(rises[3]);
    }

    /// <summary>Sets the four preparation times to a restaurant's, with its upgrades.</summary>
    public static void GetCookingTime(int res)
    {
        // Same order as the price keys, but the saved seconds are subtracted: a base of 5 with 1
        // saved gives 4.
        string[] savings = SharedPreferences.CookingTimeUpgrade[res];
        MainPreprTime = MainSeconds[res] - Saved.GetFloat(savings[0]);
        AptzrPrepTime = AppetizerSeconds[res] - Saved.GetFloat(savings[1]);
        DrinkPrepTime = DrinkSeconds[res] - Saved.GetFloat(savings[2]);
        SidePreprTime = SideSeconds[res] - Saved.GetFloat(savings[3]);
    }

    /// <summary>
    /// Refills the same two arrays in place, so whoever holds them sees the new costs.
    /// </summary>
    public static void InitCoinsForKitchenUpgrade(int resNumber) =>
        ReadCosts(
            LevelDataOf(resNumber).kitchenUpgradePrices,
            CoinsRequiredForKitchenUpgrade1,
            CoinsRequiredForKitchenUpgrade2
        );

    public static void InitCoinsForProductUpgrade(int resNumber) =>
        ReadCosts(
            LevelDataOf(resNumber).productUpgradePrices,
            GemsRequiredForProductUpgrade1,
            GemsRequiredForProductUpgrade2
        );

    public static void SetValuesAtStart()
    {
        GetProductPrice(FirstRestaurantIndex);
        GetCookingTime(FirstRestaurantIndex);
    }

    protected override void OnCreated()
    {
        instance = this;
        SetValuesAtStart();
    }

    protected override void OnStart()
    {
        // Counts restaurant numbers, not unlock positions, so number 3 has its name saved too.
        for (int number = 0; number < Restaurants.Names.Count; number++)
            Saved.SetText(SharedPreferences.restaurantName[number], Restaurants.Names[number]);
    }

    /// <summary>
    /// Takes a restaurant number, not an unlock position, and needs PlistDataBinary's instance to
    /// exist already.
    /// </summary>
    private static PlistRawBinaryVar LevelDataOf(int restaurant) => PlistDataBinary.instance.pldvar[restaurant];

    private static void ReadCosts(IReadOnlyList<string> entries, int[] first, int[] second)
    {
        // An entry that does not parse is skipped: its slot keeps its earlier costs, and later
        // entries still land at their own index.
        for (int i = 0; i < entries.Count; i++)
            if (UpgradeCost.Parse(entries[i]) is { } cost)
                (first[i], second[i]) = cost;
    }
}
