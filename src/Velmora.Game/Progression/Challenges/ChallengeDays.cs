/*
 * Holds the fixed table of challenge days and the steps for walking through it.
 * DailyChallengeSystem asks UpdateChalDay for the next number, reads that day with Numbered, saves
 * the number and renews the types of its offers. If a day asks for something the player can no
 * longer do, the system asks for the following one. A day's number is its place in the table, so
 * moving an entry changes what a saved number means, and also which entry gets the amounts that
 * ChallengeType draws for day 1 and for its StreakDay, 8.
 */
using static Velmora.Game.Progression.ChallengeType;
using static Velmora.Game.Progression.Reward;

namespace Velmora.Game.Progression;

/// <summary>The rotation of challenge days, which are numbered from 1.</summary>
public static class ChallengeDays
{
    /// <summary>The rotation starts over after this day. The one behind it is held in reserve.</summary>
    public const int Last = 11;

    /// <summary>
    /// Starts with a space and has no full stop, because it is added to the end of a sentence whose
    /// own text supplies the punctuation.
    /// </summary>
    private const string ForRewards = " to get fabulous rewards";

    /// <summary>
    /// The system replaces every upper-case "CAN" in a description with the drawn amount, so 45
    /// customers on day 2 reads "Serve 45 Customers in 24 Hours." The hours in the texts are plain
    /// words and must be kept equal to the day's own. A day may hold at most three offers, since
    /// only three collected flags are cleared for a new day, and no type twice, since acceptance,
    /// amount and counter are saved by type. Some day up to Last must ask only for plain ranges, as
    /// days 2, 5, 7 and 10 do, or the search for a day to offer might not end.
    /// </summary>
    private static readonly ChallengeDay[] Days =
    [
        new(
            24,
            new ChallengeOffer(
                Levels,
                "Level Winner",
                $"Win CAN Levels in 24 Hours{ForRewards}.",
                UnlimitedLives(2),
                Boosters(1)
            )
        ),
        new(
            24,
            new(Customers, "Service Expert", "Serve CAN Customers in 24 Hours.", UnlimitedLives(1)),
            new(Dishes, "Dish Master", "Serve CAN Dishes to customers.", Boosters(1)),
            new(Toppings, "Food With Dressing", $"Deliver CAN Food Servings with Extra Topping{ForRewards}.", Gems(5))
        ),
        new(
            24,
            new ChallengeOffer(
                FullKitchen,
                "Kitchen King",
                $"Fully Upgrade all the Kitchen Items for Restaurant CAN{ForRewards}.",
                UnlimitedLives(2),
                Boosters(2),
                Gems(5)
            )
        ),
        new(
            12,
            new ChallengeOffer(KeysWon, "The Collector", $"Collect CAN Keys in 12 hours{ForRewards}.", Boosters(3))
        ),
        new(
            24,
            new(Dishes, "Dish Master", $"Prepare and Serve CAN Dishes to Customers{ForRewards}.", Boosters(1)),
            new(Customers, "Service Expert", $"Serve a total of CAN Customers{ForRewards}.", Gems(5)),
            new(
                Likes,
                "They Like You!",
                $"Get Liked by Happy customers CAN times{ForRewards}",
                Boosters(1),
                UnlimitedLives(0.5)
            )
        ),
        new(
            12,
            new ChallengeOffer(
                Replays,
                "Win Again and Again",
                $"Play and win Same Level CAN Times{ForRewards}",
                Gems(10),
                UnlimitedLives(1)
            )
        ),
        new(
            24,
            new(Burns, "Food Destroyer", $"Burn CAN Dishes by ignoring them{ForRewards}.", Boosters(2)),
            new(
                LostCustomers,
                "Let them Go!",
                $"Dont Serve CAN customers and Let them Leave{ForRewards}.",
                Boosters(2)
            ),
            new(BoostersUsed, "Help Yourself", $"Use CAN Booster in any level{ForRewards}.", UnlimitedLives(3))
        ),
        new(
            12,
            new ChallengeOffer(
                Levels,
                "Win By Stack",
                $"Win CAN Latest unlocked levels in a Row{ForRewards}.",
                Boosters(1),
                Gems(5),
                UnlimitedLives(0.5)
            )
        ),
        new(
            24,
            new(
                Videos,
                "Get Rewarded",
                $"Watch A Video Ad CAN times to get Something as a reward{ForRewards}.",
                UnlimitedLives(2)
            ),
            new(Drinks, "Water Tanker", $"Serve CAN Drinks to customers{ForRewards}.", Boosters(1)),
            new(Awards, "Mile Stone", $"Collect Reward by unlocking CAN Achievements{ForRewards}.", Boosters(2))
        ),
        new(
            12,
            new ChallengeOffer(
                Pauses,
                "Happy Day",
                $"Pause the game CAN times during GamePlay and Smile for 5 Seconds{ForRewards}{ForRewards}.",
                Boosters(2),
                UnlimitedLives(0.5)
            )
        ),
        new(
            24,
            new(Levels, "Level Winner", $"Win CAN Levels in 24 hours{ForRewards}.", Boosters(3)),
            new(Dishes, "Dish Master", $"Prepare and Serve CAN Dishes to Customers{ForRewards}.", Gems(20)),
            new(BoostersUsed, "Help Yourself", $"Use CAN Booster in any level{ForRewards}.", UnlimitedLives(3))
        ),
        new(
            24,
            new(
                Review,
                "Reviewer",
                $"Goto Our Appstore Page and Write a Review About our Effort{ForRewards}.",
                Gems(20),
                Boosters(1)
            ),
            new(
                PageLike,
                "Love It",
                $"Like our Community Page and Give Suggestions{ForRewards}.",
                UnlimitedLives(3),
                Boosters(1)
            )
        ),
    ];

    /// <summary>
    /// Day 1 sits at index 0. Day 0, which means that the rotation has not started, would throw
    /// here, so CanOffer checks IsInRotation first.
    /// </summary>
    public static ChallengeDay Numbered(int day) => Days[day - 1];

    /// <summary>
    /// False for 0 and for 12, which is in the table but past Last. UpdateChalDay sends both to day
    /// 1; inside the rotation, 8 gives 8 % 11 + 1 = 9 and 11 gives 0 + 1 = 1. Without this check 12
    /// would go on to day 2.
    /// </summary>
    public static bool IsInRotation(int day) => day is >= 1 and <= Last;

    /// <summary>The day that follows one.</summary>
    public static int UpdateChalDay(int day) => IsInRotation(day) ? day % Last + 1 : 1;
}
