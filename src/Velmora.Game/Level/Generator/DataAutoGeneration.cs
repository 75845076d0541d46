using Velmora.Game.Kitchen;
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>The level generator: turns a level's targets into its orders, pace, length and star thresholds.</summary>
public sealed class DataAutoGeneration : Component
{
    public const int SpareOrders = 3;
    private const int CustomersHiddenOnShortfall = 3;
    private const int LastGentleBakeryLevel = 8;

    private static readonly int[] ShortfallPercents = [98, 99, 100];

    // Seconds between two customers. The remote settings can switch to the steady ones.
    private static readonly (float Easy, float Medium, float Hard) SteadyDelays = (4.5f, 3.3f, 2.9f);
    private static readonly (float Least, float Most) GentleDelay = (3, 3.5f);
    private static readonly (float Least, float Most) HardDelay = (2, 2.2f);
    private static readonly (float Least, float Most) UsualDelay = (1.8f, 2);

    private int selectedLevel;
    private LevelMenu menu = null!;

    public enum SelectionMode
    {
        selectMode,
        easy,
        medium,
        hard,
    }

    public static DataAutoGeneration instance { get; private set; } = null!;
    public static SelectionMode selectedMode { get; private set; }

    /// <summary>The restaurant for which the next level is generated.</summary>
    public int resNumber { get; private set; }

    /// <summary>Seconds between two customers.</summary>
    public float customerDelay { get; private set; }

    // The steps of the last generation, for the generator panel.
    public DishDraw Dishes { get; private set; } = null!;
    public IReadOnlyList<string> orderlist { get; private set; } = [];
    public int customersCount { get; private set; }

    public float totalTimeForCooking => Dishes.CookingSeconds / menu.availableDishesCount;

    /// <summary>The part of the level's length that allows for the gaps between customers.</summary>
    public float servingDelayAmount => customerDelay * customersCount / menu.availableDishesCount;
    public float timewithdelay => totalTimeForCooking + servingDelayAmount;

    private bool IsBakery => resNumber == GameData.FirstRestaurantIndex;

    public void SelectRestaurant(int resNo) => resNumber = resNo;

    /// <summary>Generates the chosen level, whose target text must have been read, and loads its targets.</summary>
    public void GetDataBtnPressed()
    {
        selectedLevel = NewLevelPopup.resLevel;
        GameData.GetProductPrice(resNumber);
        GameData.GetCookingTime(resNumber);
        GiveMeMyTarget();

        menu = new LevelMenu(resNumber, selectedLevel);
        Dishes = new DishDraw(menu, GameData.coins, App.Random);
        WriteOrders();
        customerDelay = GetDelayInCustomers();
        GameData.time = (int)MathF.Ceiling(timewithdelay + GameData.timeExtend);

        // A kitchen with fewer upgrades than the level recommends has to play almost without a slip.
        bool hasShortfall = GetUpgradeInfo() < GameData.UC;
        bool hidesCustomers = hasShortfall && GameData.MainTarget == TargetNames.Coins;
        GameData.customerCount = hidesCustomers
            ? Math.Max(1, customersCount - CustomersHiddenOnShortfall)
            : customersCount;
        SetTargetAmount(hasShortfall ? ShortfallPercents : StarPercents());
        TargetHandler.SetTarget2();
    }

    protected override void OnCreated() => instance = this;

    private static void GiveMeMyTarget()
    {
        GameData.MainTarget =
            GameData.TargetType.FindLast(name => name is TargetNames.Likes or TargetNames.Dishes) ?? TargetNames.Coins;
        selectedMode = GameData.mode switch
        {
            "m" => SelectionMode.medium,
            "h" => SelectionMode.hard,
            _ => SelectionMode.easy,
        };
    }

    private static int[] StarPercents() =>
        selectedMode switch
        {
            SelectionMode.hard => [90, 93, 96],
            SelectionMode.medium => [85, 90, 95],
            _ => [75, 83, 91],
        };

    private void SetTargetAmount(int[] percents)
    {
        int[] Thresholds(string target)
        {
            int most = target switch
            {
                TargetNames.Likes => customersCount,
                TargetNames.Dishes => Dishes.totaldishes,
                _ => Dishes.collectableCoins,
            };
            return [.. percents.Select(percent => Math.Max(1, percent * most / 100))];
        }

        int FirstStar(string target) => GameData.TargetType.Contains(target) ? Thresholds(target)[0] : 0;

        GameData.coins = Thresholds(TargetNames.Coins)[0];
        GameData.likes = FirstStar(TargetNames.Likes);
        GameData.dishes = FirstStar(TargetNames.Dishes);
        GameData.StarsScore = Thresholds(GameData.MainTarget);
    }

    /// <summary>Writes the customers' orders and the spare ones.</summary>
    private void WriteOrders()
    {
        string[] forced = PreCaluculateOrders();
        orderlist = OrderWriter.GenerateDataString(menu, Dishes, forced, App.Random);
        string[] orders = OrderWriter.Orders(orderlist, selectedMode == SelectionMode.hard ? 2 : 1, App.Random);
        if (forced.Length == 0)
            App.Random.Shuffle(orders);
        GameData.customersOrder = [.. orders];
        GameData.outOfCustomersOrder = [.. App.Random.GetItems(orders, SpareOrders)];
        customersCount = orders.Length;
    }

    /// <summary>What the level must begin with, because a lesson or a new item needs it.</summary>
    private string[] PreCaluculateOrders()
    {
        if (selectedLevel == 0 && !Saved.GetFlag(SharedPreferences.isResTutorialCompleted + resNumber))
            return IsBakery ? ["CD1", "D"] : ["M"];
        if (StepTutorial.WillTeachAppetizer(resNumber, selectedLevel))
            return ["A"];
        return ItemUnlock.Of(resNumber, selectedLevel) is { IsServed: false } item ? [item.Code] : [];
    }

    private float GetDelayInCustomers()
    {
        if (Saved.IsYes(SharedPreferences.useNewDelay))
        {
            return selectedMode switch
            {
                SelectionMode.hard => SteadyDelays.Hard,
                SelectionMode.medium => SteadyDelays.Medium,
                _ => SteadyDelays.Easy,
            };
        }
        var (least, most) =
            IsBakery && selectedLevel <= LastGentleBakeryLevel ? GentleDelay
            : selectedMode == SelectionMode.hard ? HardDelay
            : UsualDelay;
        return App.Random.Between(least, most);
    }

    /// <summary>How many upgrades the player has bought for the restaurant's machines and products.</summary>
    private int GetUpgradeInfo()
    {
        string[] levels =
        [
            .. SharedPreferences.mainIngredientsMaxCounts[resNumber],
            .. SharedPreferences.drinksMaxCounts[resNumber],
            .. SharedPreferences.NewSideOrderMaxCounts[resNumber],
            .. SharedPreferences.ProductUpgradeLevel[resNumber],
        ];
        return levels.Select(key => Saved.GetInt(key, 1)).Sum(level => level is 2 or 3 ? level - 1 : 0);
    }
}
