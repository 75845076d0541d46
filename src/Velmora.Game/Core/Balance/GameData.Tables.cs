namespace Velmora.Game.Core;

// The fixed balance. A "position" is a restaurant's place in the unlock order. Tables by restaurant number have nine
// entries, of which number 3 never opens.
public sealed partial class GameData
{
    public const int FirstRestaurantIndex = 6;
    public const int RunKitchenUpgradeTutorialAtLevel = 3;

    // The level index at which the first restaurant gains its second dish, each topping and its side order.
    public const int hamAptzrUnlkLvl = 2;
    public const int hamMainTpngUnlkLvl = 6;
    public const int hamAptzrTpngUnlkLvl = 9;
    public const int hamSideOdrUnlkLvl = 13;

    // The same for every other restaurant.
    public const int aptzrUnlkLvl = 2;
    public const int mainTpng1UnlkLvl = 6;
    public const int aptzrTpngUnlkLvl = 11;
    public const int mainTpng2UnlkLvl = 15;
    public const int aptzrTpng2UnlkLvl = 17;
    public const int sideOdrUnlkLvl = 19;

    // The level at which each booster opens: auto serve, candy, burn proof, cupcake, fast cook, double credit.
    public const int ASUnlockLevel = 9;
    public const int CandyBoosterUnlockLevel = 11;
    public const int BPBoosterUnlockLevel = 15;
    public const int CCBoosterUnlockLevel = 19;
    public const int FCUnlockLevel = 23;
    public const int DCUnlockLevel = 27;

    public const float CustomerPatienceNormal = 30;
    public const float CustomerPatienceInLikesLevels = 25;
    public const float NoOfSecondsToFreezeCustomerPatience = 10;
    public const float NoOfSecondsToStopGameTimer = 20;
    public const int NoOfGemsRequiredToStopTimer = 2;

    // What an upgrade brings: a product's first and second price rise in percent, and a machine's seconds saved.
    public const int PP1stIncrement = 50;
    public const int PP2ndIncrement = 60;
    public const float CookingTimeDecrease = 1;

    /// <summary>The restaurant number at each position.</summary>
    public static readonly int[] restaurantUnlockOrder = [FirstRestaurantIndex, 1, 8, 0, 5, 7, 4, 2];

    /// <summary>The number of levels at each position.</summary>
    public static readonly int[] LevelsInRestaurants = [20, 25, 25, 25, 25, 25, 25, 25];

    /// <summary>The levels of all restaurants up to and including each position.</summary>
    public static readonly int[] LevelsNumByRes = [20, 45, 70, 95, 120, 145, 170, 195];

    // Prices before any upgrade, by restaurant number.
    public static readonly int[] mainPpricesORG = [10, 8, 9, 10, 9, 11, 7, 11, 12];
    public static readonly int[] aptzPpricesORG = [10, 8, 9, 9, 8, 11, 8, 10, 12];
    public static readonly int[] drnkPpricesORG = [6, 4, 5, 6, 5, 7, 3, 7, 8];
    public static readonly int[] sidePpricesORG = [7, 6, 7, 7, 6, 8, 5, 7, 8];

    /// <summary>The price of three boosters, in the order of <see cref="SharedPreferences.BoosterCount"/>.</summary>
    public static readonly int[] GemsRequiredToBuyBoosters = [120, 90, 150, 90, 90, 150, 150, 120, 120];

    // Seconds of preparation before any upgrade, by restaurant number.
    private static readonly float[] MainSeconds = [6, 5, 5, 5, 5, 5, 5, 6, 5];
    private static readonly float[] AppetizerSeconds = [6, 5, 5, 5, 6, 4, 0, 6, 6];
    private static readonly float[] DrinkSeconds = [5, 5, 6, 5, 4, 6, 5, 5, 4];
    private static readonly float[] SideSeconds = [5, 6, 5, 5, 5, 6, 5, 6, 4];

    /// <summary>The number of levels in the game.</summary>
    public static int TotalLevels => LevelsNumByRes[^1];

    /// <summary>A level's 0-based number in the whole game, from its restaurant's number and its index there.</summary>
    public static int GlobalLevel(int restaurant, int level) => Restaurants.Numbered(restaurant).LevelsBefore + level;
}
