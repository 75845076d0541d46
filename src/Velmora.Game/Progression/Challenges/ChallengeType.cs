using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Game.Progression;

/// <summary>A kind of challenge: what it counts, and how much of that a day asks for.</summary>
/// <param name="Id">The number that its saved keys carry.</param>
/// <param name="CounterKey">The counter that the game raises; none where the progress is a state, not a count.</param>
/// <param name="Roll">Draws the amount for a challenge day, or <see cref="Unavailable"/>.</param>
public sealed record ChallengeType(int Id, string? AmountKey, string? CounterKey, Sprite Icon, Func<int, int> Roll)
{
    /// <summary>The amount of a challenge for which the player has too little of the game left.</summary>
    public const int Unavailable = -1;

    /// <summary>The day whose levels must be won in a row.</summary>
    public const int StreakDay = 8;

    private const int AchievementsToCollect = 2;

    public static readonly ChallengeType Levels = new(1, CAN_Levels, C_LevelWinCount, "icons/star", RollLevels);
    public static readonly ChallengeType KeysWon = new(2, CAN_Keys, C_CollecKeysCount, "icons/key", RollKeys);
    public static readonly ChallengeType Customers = new(
        3,
        CAN_Customers,
        C_CustomerServed,
        "icons/customer",
        Range(40, 54)
    );
    public static readonly ChallengeType Dishes = new(4, CAN_Dishes, C_DishesServed, "icons/dish", Range(100, 129));
    public static readonly ChallengeType Toppings = new(
        5,
        CAN_Topping,
        C_ToppingsServed,
        GoalIcons.Topping,
        Range(50, 69)
    );
    public static readonly ChallengeType FullKitchen = new(6, CAN_Kitchen, null, "icons/upgrade", RollKitchen);
    public static readonly ChallengeType Likes = new(7, CAN_Likes, C_Likes, "icons/like", Range(25, 34));
    public static readonly ChallengeType Burns = new(8, CAN_Burn, C_BurnDishes, GoalIcons.Flame, Range(12, 14));
    public static readonly ChallengeType LostCustomers = new(
        9,
        CAN_LossCustomers,
        C_LossCustomer,
        GoalIcons.AngryCustomer,
        Range(15, 19)
    );
    public static readonly ChallengeType BoostersUsed = new(
        10,
        CAN_Boosters,
        C_UseBooster,
        Booster.FastCook.Icon,
        Range(5, 9)
    );
    public static readonly ChallengeType Videos = new(11, CAN_WatchAds, C_WatchAd, "icons/video", Range(5, 7));
    public static readonly ChallengeType Drinks = new(12, CAN_Drinks, C_DrinksServed, GoalIcons.Drink, Range(80, 99));
    public static readonly ChallengeType Awards = new(
        13,
        CAN_ColllectAchiev,
        C_CollectAchiev,
        "icons/trophy",
        RollAwards
    );
    public static readonly ChallengeType Pauses = new(14, CAN_Pause, C_PauseCount, "icons/pause", Range(5, 9));
    public static readonly ChallengeType Replays = new(
        15,
        CAN_LevelPlay,
        C_LevelPlayCount,
        Booster.SecondChance.Icon,
        Range(3, 4)
    );
    public static readonly ChallengeType Review = new(16, null, null, "icons/star", _ => OnceUnless(C_IosRate));
    public static readonly ChallengeType PageLike = new(17, null, null, "icons/like", _ => OnceUnless(C_LikePage));

    public bool IsAccepted
    {
        get => Saved.GetFlag(ACAccepted + Id);
        set => Saved.SetFlag(ACAccepted + Id, value);
    }

    /// <summary>The number that the description shows, as it was drawn for the current day.</summary>
    public int Amount => AmountKey is null ? Roll(0) : Saved.GetInt(AmountKey);

    /// <summary>The progress that completes it. The kitchen's amount names a restaurant, of which one is needed.</summary>
    public int Needed => this == FullKitchen ? 1 : Amount;

    /// <summary>Only what happens after the challenge was accepted counts.</summary>
    public int Progress
    {
        get
        {
            if (!IsAccepted)
                return 0;
            if (CounterKey is not null)
                return Saved.GetInt(CounterKey);

            // A state that has been reached is one that can no longer be asked for.
            return Roll(0) == Unavailable ? 1 : 0;
        }
    }

    public void ResetProgress()
    {
        if (CounterKey is not null)
            Saved.SetInt(CounterKey, 0);
    }

    /// <summary>Makes it a fresh offer of a day.</summary>
    public void Renew(int day)
    {
        IsAccepted = false;
        ResetProgress();
        Saved.SetFlag(C_IsStackWins, this == Levels && day == StreakDay);
        if (AmountKey is not null)
            Saved.SetInt(AmountKey, Roll(day));
    }

    private static Func<int, int> Range(int least, int most) => _ => App.Random.Next(least, most + 1);

    private static int RollLevels(int day)
    {
        int left = GameData.TotalLevels - Saved.GetInt(HighestLevelUnlocked);
        return day switch
        {
            1 => OutOf(left, fewestLeft: 8, 12, 15),
            StreakDay => OutOf(left, fewestLeft: 4, 4, 7),
            _ => OutOf(left, fewestLeft: 8, 8, 11),
        };
    }

    private static int RollKeys(int day) => OutOf(GameData.TotalLevels - Saved.GetInt(Keys), fewestLeft: 5, 10, 11);

    private static int RollAwards(int day) =>
        AchievementManager.totalAchiev - AchievementManager.completedAchie < AchievementsToCollect
            ? Unavailable
            : AchievementsToCollect;

    private static int RollKitchen(int day)
    {
        var latest = Restaurants.LatestUnlocked;
        return Saved.GetInt(C_KFullyUpgrade + latest.Number) == 1 ? Unavailable : latest.Position + 1;
    }

    private static int OutOf(int left, int fewestLeft, int least, int most) =>
        left < fewestLeft ? Unavailable : Math.Min(left, App.Random.Next(least, most + 1));

    private static int OnceUnless(string doneKey) => Saved.GetFlag(doneKey) ? Unavailable : 1;
}
