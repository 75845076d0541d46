using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Game.Core;

/// <summary>
/// What each saved number can soundly hold. A save can be damaged or edited, so <see cref="Saved"/> reads every value
/// through its key's domain. An integer key that is not listed is a counter, a stock or a balance, which is never
/// below 0; a real one that is not listed may be any number.
/// </summary>
public static class SavedDomains
{
    /// <summary>The furthest ahead that the game dates anything: an end of unlimited lives, a next day.</summary>
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(366);

    private const int MostPercent = 100;

    private static readonly SavedDomain<int> Counter = new(0, int.MaxValue);
    private static readonly SavedDomain<float> AnyNumber = new(float.MinValue, float.MaxValue);

    private static readonly Dictionary<string, SavedDomain<int>> Integers = IntegerDomains();
    private static readonly Dictionary<string, SavedDomain<float>> Reals = RealDomains();

    public static SavedDomain<int> OfInt(string key) => Integers.GetValueOrDefault(key, Counter);

    public static SavedDomain<float> OfFloat(string key) => Reals.GetValueOrDefault(key, AnyNumber);

    private static Dictionary<string, SavedDomain<int>> IntegerDomains()
    {
        var levels = new SavedDomain<int>(0, GameData.TotalLevels);
        var stars = new SavedDomain<int>(0, LevelState.MostStars);
        var upgrade = new SavedDomain<int>(UpgradeItem.FirstLevel, UpgradeItem.TopLevel);
        Dictionary<string, SavedDomain<int>> domains = new()
        {
            [latestUnlockedRestaurant] = new(0, Restaurants.Names.Count - 1)
            {
                Names = GameData.restaurantUnlockOrder.ToHashSet(),
            },
            [UnlockResCount] = new(0, Restaurants.InUnlockOrder.Count),
            [HighestLevelUnlocked] = levels with { Derived = FurthestUnlockedLevel },
            [Keys] = levels,
            [LastWonLevel] = new(0, GameData.LevelsInRestaurants.Max() - 1),
            [Lifes] = new(0, InitScript.SubscriberCap),
            [DailyRewardCounter] = new(0, GameTimeManager.RewardDays),
            [SoundLevel] = new(0, MostPercent),
            [MusicLevel] = new(0, MostPercent),
        };
        string[] challengeAmounts =
        [
            CAN_Levels,
            CAN_Keys,
            CAN_Customers,
            CAN_Dishes,
            CAN_Topping,
            CAN_Kitchen,
            CAN_Likes,
            CAN_Burn,
            CAN_LossCustomers,
            CAN_Boosters,
            CAN_WatchAds,
            CAN_Drinks,
            CAN_ColllectAchiev,
            CAN_Pause,
            CAN_LevelPlay,
        ];
        foreach (string key in challengeAmounts)
            domains[key] = new(ChallengeType.Unavailable, int.MaxValue);
        for (int r = 0; r < Restaurants.Names.Count; r++)
        {
            for (int level = 0; level < GameData.LevelsInRestaurants.Max(); level++)
            {
                domains[LevelState.Key(r, level)] = new(LevelState.Locked, LevelState.MostStars);
                domains[GemsGainedFromLevel[r] + level] = stars;
            }
            string[] cookware = [.. mainIngredientsMaxCounts[r], .. drinksMaxCounts[r], .. NewSideOrderMaxCounts[r]];
            foreach (string key in cookware.Concat(ProductUpgradeLevel[r]))
                domains[key] = upgrade;

            // The second rise, six tenths of the price after the first, is still below the dish's own price.
            int[] basePrices =
            [
                GameData.mainPpricesORG[r],
                GameData.aptzPpricesORG[r],
                GameData.drnkPpricesORG[r],
                GameData.sidePpricesORG[r],
            ];
            foreach (var (key, price) in ProductUpgradePrices[r].Zip(basePrices))
                domains[key] = new(0, price);
        }
        return domains;
    }

    /// <summary>The furthest level that is open, or the one after it once it is won: after the last, the ending.</summary>
    private static int FurthestUnlockedLevel() =>
        Restaurants
            .InUnlockOrder.SelectMany(restaurant =>
                Enumerable
                    .Range(0, restaurant.LevelCount)
                    .Select(level =>
                        LevelState.Of(restaurant.Number, level) switch
                        {
                            LevelState.Locked => 0,
                            LevelState.Open => restaurant.LevelsBefore + level,
                            _ => restaurant.LevelsBefore + level + 1,
                        }
                    )
            )
            .Max();

    private static Dictionary<string, SavedDomain<float>> RealDomains()
    {
        var saving = new SavedDomain<float>(
            0,
            (UpgradeItem.TopLevel - UpgradeItem.FirstLevel) * GameData.CookingTimeDecrease
        );
        Dictionary<string, SavedDomain<float>> domains = new()
        {
            [SOcountdown] = new(0, ExclusiveOfferResume.FullSeconds),
            [RestSPTimer] = new(0, (float)SpTimerBtnScript.TotalTimeForRestLife),
        };
        foreach (string key in CookingTimeUpgrade.SelectMany(row => row))
            domains[key] = saving;
        return domains;
    }
}
