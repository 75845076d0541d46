using static Velmora.Game.Progression.UpgradeSlot;

namespace Velmora.Game.Progression;

/// <summary>One upgrade slot of one restaurant: its saved level, and what the next level costs and brings.</summary>
public sealed record UpgradeItem(Restaurant Restaurant, UpgradeSlot Slot)
{
    public const int FirstLevel = 1;
    public const int TopLevel = 3;

    private static readonly string[] AnalyticsNames =
    [
        "Main Dish Plate",
        "Appetizer Dish Plate",
        "Main Dish Burner",
        "Appetizer Dish Burner",
        "Drink Machine",
        "Side Order Machine",
        "Main Dish Price",
        "Appetizer Dish Price",
        "Drink Price",
        "Side Order Price",
    ];

    public string AnalyticsName => AnalyticsNames[(int)Slot];
    public bool IsProduct => Slot >= MainProduct;

    /// <summary>Whether its upgrades also shorten a preparation time.</summary>
    public bool IsMachine => Slot is >= MainBurner and <= SideMachine;

    /// <summary>The first restaurant makes both its dishes with the same cookware.</summary>
    public bool Exists => !(IsInFirstRestaurant && Slot is AppetizerPlates or AppetizerBurner);

    public int Level => Saved.GetInt(LevelKey, FirstLevel);
    public bool IsItemAlreadyUpgraded => Level >= TopLevel;

    public bool IsItemUnlocked =>
        Slot is not (SideMachine or SideProduct)
        || Saved.GetInt(SharedPreferences.HighestLevelUnlocked) >= Restaurant.LevelsBefore + levelForUnlocking;

    /// <summary>The index of the restaurant's level that brings the side order.</summary>
    public int levelForUnlocking => IsInFirstRestaurant ? GameData.hamSideOdrUnlkLvl : GameData.sideOdrUnlkLvl;

    public bool CanUpgrade => Exists && IsItemUnlocked && !IsItemAlreadyUpgraded;

    /// <summary>The price of the next level, in coins.</summary>
    public int Cost
    {
        get
        {
            GameData.InitCoinsForKitchenUpgrade(Number);
            GameData.InitCoinsForProductUpgrade(Number);
            return (IsProduct, Level) switch
            {
                (_, >= TopLevel) => 0,
                (true, <= FirstLevel) => GameData.GemsRequiredForProductUpgrade1[Course],
                (true, _) => GameData.GemsRequiredForProductUpgrade2[Course],
                (false, <= FirstLevel) => GameData.CoinsRequiredForKitchenUpgrade1[(int)Slot],
                (false, _) => GameData.CoinsRequiredForKitchenUpgrade2[(int)Slot],
            };
        }
    }

    /// <summary>A machine's preparation time, now and after the next level.</summary>
    public (float Before, float After) Seconds
    {
        get
        {
            GameData.GetCookingTime(Number);
            float[] times =
            [
                GameData.MainPreprTime,
                GameData.AptzrPrepTime,
                GameData.DrinkPrepTime,
                GameData.SidePreprTime,
            ];
            return (times[Course], times[Course] - GameData.CookingTimeDecrease);
        }
    }

    /// <summary>A product's price, now and after the next level. The new rise replaces the last one.</summary>
    public (int Before, int After) Price
    {
        get
        {
            int price = BasePrice + Saved.GetInt(RiseKey);
            int percent = Level <= FirstLevel ? GameData.PP1stIncrement : GameData.PP2ndIncrement;
            return (price, BasePrice + price * percent / 100);
        }
    }

    private int Number => Restaurant.Number;
    private bool IsInFirstRestaurant => Number == GameData.FirstRestaurantIndex;

    /// <summary>A machine's or a product's column in the tables: main, appetizer, drink or side order.</summary>
    private int Course => Slot - (IsProduct ? MainProduct : MainBurner);

    private string RiseKey => SharedPreferences.ProductUpgradePrices[Number][Course];

    private int BasePrice =>
        Slot switch
        {
            MainProduct => GameData.mainPpricesORG[Number],
            AppetizerProduct => GameData.aptzPpricesORG[Number],
            DrinkProduct => GameData.drnkPpricesORG[Number],
            _ => GameData.sidePpricesORG[Number],
        };

    private string LevelKey =>
        Slot switch
        {
            <= AppetizerBurner => SharedPreferences.mainIngredientsMaxCounts[Number][(int)Slot],
            DrinkMachine => SharedPreferences.drinksMaxCounts[Number][0],
            SideMachine => SharedPreferences.NewSideOrderMaxCounts[Number][0],
            _ => SharedPreferences.ProductUpgradeLevel[Number][Course],
        };

    /// <summary>Saves the next level and what it brings. Paying is the caller's business.</summary>
    public void Raise()
    {
        if (IsProduct)
        {
            Saved.SetInt(RiseKey, Price.After - BasePrice);
        }
        else if (IsMachine)
        {
            string savingKey = SharedPreferences.CookingTimeUpgrade[Number][Course];
            Saved.SetFloat(savingKey, Saved.GetFloat(savingKey) + GameData.CookingTimeDecrease);
        }
        Saved.SetInt(LevelKey, Level + 1);
    }
}
