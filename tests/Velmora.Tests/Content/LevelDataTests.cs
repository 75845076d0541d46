/*
 * Checks the level texts, upgrade prices and clocks that ship with the game against each other.
 * Each test launches a game and waits for the data to load, then reads it through DataOf, LevelsOf
 * and TextOf, or has the game generate a level and reads the result from the static GameData. The
 * last test plays a purse through each restaurant, so its steps depend on one another from level
 * to level.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Level.TargetNames;

namespace Velmora.Tests.Content;

/// <summary>The rules of the built-in level data. Whether it can be won is the campaign's to show.</summary>
public sealed class LevelDataTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// The data is loaded while the game runs, so no test may read it before this wait is over.
    /// xUnit builds the class anew for each case, which gives each its own game.
    /// </summary>
    public LevelDataTests() => game.Until(() => PlistDataBinary.isDataSet);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTextStatesItsTermsAndEachTargetComesWithItsLesson(bool replay)
    {
        var texts = LevelId.All.Select(level => TextOf(level, replay)).ToList();

        Assert.All(
            texts,
            text =>
            {
                Assert.True(text.IsPlayable);
                Assert.True(text is { Coins: not null, ExtraSeconds: not null, StarsForKey: not null });
                Assert.True(text is { Mode: "e" or "m" or "h", Targets.Count: <= 4 });
                Assert.Empty(text.Targets.Except([Coins, Likes, Dishes, Time, NoBurn, NoLostCustomer, NoTrash]));
            }
        );
        // Zero-based positions of the first level with each target, in the order of the names
        // below: dishes first appear in the fifth level, at 4. A target that no level uses would
        // give -1.
        Assert.Equal(
            [4, 10, 14, 24, 25],
            new[] { Dishes, Likes, NoBurn, NoLostCustomer, NoTrash }.Select(name =>
                texts.FindIndex(text => text.Targets.Contains(name))
            )
        );
        Assert.Equal([1, 1, 1, 1, 1, 1, 2], texts.Take(7).Select(text => text.StarsForKey));
        Assert.Equal([0, 0, 0], texts.Take(3).Select(text => text.Upgrades));
        // A level of mode h may be followed only by one of mode e: h then m fails, while m then h
        // passes.
        Assert.All(texts.Zip(texts.Skip(1)), pair => Assert.True(pair is not ({ Mode: "h" }, { Mode: not "e" })));
    }

    [Fact]
    public void TheGuidedCustomersDoNotWinTheFirstLevel()
    {
        // Generating the level fills in the prices and star scores that are read below, so it has
        // to come first.
        game.GenerateLevel(Restaurants.Bakery.Number, 0);

        int guidedPay = GameData.MainProductPrice + GameData.DrinkProductPrice + 2 * CustomerController.tipPerDish;
        Assert.True(GameData.StarsScore[0] > guidedPay);
    }

    [Fact]
    public void OnlyTheLessonsUpgradesAreFreeAndAKitchenTakesMostOfItsLevelsToFill()
    {
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            var data = DataOf(restaurant);
            // The order matters: a slot's number is used below as an index into the kitchen prices
            // followed by the product prices.
            var entries = data.kitchenUpgradePrices.Concat(data.productUpgradePrices).ToList();
            Assert.All(entries, entry => Assert.True(UpgradeCost.IsPlayable(entry)));
            var costs = entries.Select(UpgradeCost.Parse).ToList();
            int total = 0;
            foreach (var slot in Enum.GetValues<UpgradeSlot>())
            {
                var (first, second) = costs[(int)slot]!.Value;
                // The "or" belongs to the pattern, so the Bakery condition covers both slots, and
                // elsewhere neither is a gift.
                bool isGift =
                    restaurant == Restaurants.Bakery && slot is UpgradeSlot.MainPlates or UpgradeSlot.MainBurner;
                Assert.True((isGift ? first == 0 : first >= 5) && second >= 5, $"{restaurant.Theme} {slot}");
                // A slot that the restaurant lacks still has its prices checked, but adds nothing
                // to the total.
                total += new UpgradeItem(restaurant, slot).Exists ? first + second : 0;
            }
            int[] pay = [.. LevelsOf(restaurant).Select(level => TextOf(level).Coins!.Value)];
            // Filling the kitchen must cost at least the pay of all levels but the last four, and
            // at most all of it plus the last level's pay again. With ten levels paying 50 each,
            // that is 300 to 550.
            Assert.InRange(total, pay[..^4].Sum(), pay.Sum() + pay[^1]);
        }
    }

    [Fact]
    public void BareFirstWinsPayForTheUpgradesThatEachLevelAsksAndItsClockIsReasonable()
    {
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            // Both start again at zero for each restaurant, so a kitchen has to be paid for by its
            // own levels.
            int purse = 0;
            int upgrades = 0;
            foreach (var level in LevelsOf(restaurant))
            {
                Saved.SetInt(SharedPreferences.HighestLevelUnlocked, level.Global);
                // Buys what is advised for as long as the purse allows: 100 coins pay for items of
                // 40 and 50, and the 10 left over carry on to the next level. The purse is the
                // test's own count, not the game's coins.
                while (
                    level.Global >= GameData.RunKitchenUpgradeTutorialAtLevel
                    && UpgradeAdvice.Recommended(restaurant) is { CanUpgrade: true } item
                    && item.Cost <= purse
                )
                {
                    (purse, upgrades) = (purse - item.Cost, upgrades + 1);
                    item.Raise();
                }
                game.GenerateLevel(restaurant.Number, level.Index);

                // Takes the stricter of the generated level's demand and that of its replay text,
                // where no demand counts as zero.
                Assert.True(Math.Max(GameData.UC, TextOf(level, replay: true).Upgrades ?? 0) <= upgrades, $"{level}");
                Assert.True(GameData.time is >= 45 and <= 150, $"{level} lasts {GameData.time} s.");

                // One star in likes or dishes can be had without tips, and on the cheaper dishes.
                purse += GameData.MainTarget == Coins ? GameData.StarsScore[0] : TextOf(level).Coins!.Value / 2;
            }
        }
    }

    private static PlistRawBinaryVar DataOf(Restaurant restaurant) =>
        PlistDataBinary.instance.pldvar[restaurant.Number];

    private static IEnumerable<LevelId> LevelsOf(Restaurant restaurant) =>
        LevelId.All.Where(level => level.Restaurant == restaurant);

    /// <summary>
    /// The first play and the replay have separate lists of texts, both indexed by the level's
    /// place within its restaurant.
    /// </summary>
    private static LevelTargetText TextOf(LevelId level, bool replay = false)
    {
        var data = DataOf(level.Restaurant);
        return LevelTargetText.Parse((replay ? data.plistTargets2 : data.plistTargets)[level.Index])!;
    }
}
