/*
 * Builds the tables of save keys once, when the class is first used, from a few small generators
 * that put an index into a pattern. Readers pick a key by restaurant number, seat, booster or
 * column and pass it to Saved. The texts are what the save file stores, so changing a pattern or
 * an order makes existing saves read under other keys.
 */
namespace Velmora.Game.Core;

// Keys by index. Grids are [restaurant][column]; product columns are main, appetizer, drink and side order.
public static partial class SharedPreferences
{
    /// <summary>
    /// Restaurant numbers run from 0 to 8, and each per-restaurant table has one entry for each.
    /// </summary>
    private const int RestaurantNumbers = 9;

    /// <summary>
    /// The position is the booster's index, so reordering would swap the saved stocks.
    /// </summary>
    public static readonly string[] BoosterCount =
    [
        "BurnProofCount",
        "FastCookCount",
        "DoubleCreditCount",
        "CandyCount",
        "CupCakeCount",
        "TimeCount",
        "CustomerCount",
        "AutoServe",
        "SecondChance",
    ];

    public static readonly string[] isCoinsCollected = BySeat("CoinsCollected");
    public static readonly string[] isCustomerLeaving = BySeat("CustomerLeaving");
    /// <summary>
    /// These keys count from 1 though the index counts from 0: index 0 gives iapPrice1, index 24
    /// gives iapPrice25.
    /// </summary>
    public static readonly string[] PricesForInapp = Numbered(25, i => $"iapPrice{i + 1}");
    public static readonly string[] TutLevelScreen = Numbered(36, i => $"TutLevelScreen{i}");
    public static readonly string[] PlistVersion = ByRestaurant(r => $"PlistVersionR{r}");
    public static readonly string[] restaurantName = ByRestaurant(r => $"res{r}Name");
    public static readonly string[] EnabledIngrediantsOnRestaurant = ByRestaurant(r => $"r{r}IngreDiant2Enabled");
    public static readonly string[] EnabledSideOrdersOnRestaurant = ByRestaurant(r => $"r{r}SideOrderEnabled");

    /// <summary>Prefixes of a level's state: -1 locked, 0 open, 1 to 3 stars. The level index is appended.</summary>
    public static readonly string[] resLevelsState = ByRestaurant(r => $"r{r}l");

    /// <summary>Prefixes of the stars of a level that were already paid in gems. The level index is appended.</summary>
    public static readonly string[] GemsGainedFromLevel = ByRestaurant(r => $"r{r}la");

    /// <summary>
    /// Only restaurant 7 has a key in the fourth column; elsewhere an empty text keeps the row four
    /// wide.
    /// </summary>
    public static readonly string[][] EnabledItemsOnRestaurant = ByRestaurant(r =>
        Numbered(4, c => c < 3 || r == 7 ? $"r{r}Dressing{c + 1}Enabled" : "")
    );

    /// <summary>
    /// Restaurant 1 has its own pattern in three columns: r1item1, r1item2, r1item3, then r1dish4.
    /// Restaurant 2 has r2dish1 to r2dish4.
    /// </summary>
    public static readonly string[][] CookingTimeUpgrade = ByRestaurant(r =>
        Numbered(4, c => r == 1 && c < 3 ? $"r1item{c + 1}" : $"r{r}dish{c + 1}")
    );

    public static readonly string[][] ProductUpgradePrices = Columns("MainP", "ApptizerP", "DrinkP", "SideP");
    public static readonly string[][] ProductUpgradeLevel = Columns("MainPUL", "ApptizerPUL", "DrinkPUL", "SidePUL");
    public static readonly string[][] mainIngredientsMaxCounts = Columns(
        "mainIng1",
        "mainIng2",
        "mainIng3",
        "mainIng4"
    );
    /// <summary>
    /// A grid of one column, so that it is indexed like the others: [3][0] is r3sideOrder_new.
    /// </summary>
    public static readonly string[][] NewSideOrderMaxCounts = Columns("sideOrder_new");
    public static readonly string[][] drinksMaxCounts = Columns("drink");

    private static T[] Numbered<T>(int count, Func<int, T> key) => [.. Enumerable.Range(0, count).Select(key)];

    private static T[] ByRestaurant<T>(Func<int, T> key) => Numbered(RestaurantNumbers, key);

    private static string[] BySeat(string suffix) =>
        ["First" + suffix, "Second" + suffix, "Third" + suffix, "Forth" + suffix];

    /// <summary>
    /// One row per restaurant and one column per suffix: [2][1] of the prices is r2ApptizerP.
    /// </summary>
    private static string[][] Columns(params string[] suffixes) =>
        ByRestaurant(r => Numbered(suffixes.Length, c => $"r{r}{suffixes[c]}"));
}
