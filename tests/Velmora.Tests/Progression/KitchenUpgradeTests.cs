/*
 * Checks the kitchen window where coins and gems buy upgrades. Most tests open it with a given
 * number of levels won and coins, tap a slot and its buy button, and read the levels and balances
 * from the save. Refusals are tried through the button's handler as well as by tapping, so the
 * rules must hold behind the screen. One test follows the game's own advice until the kitchen is
 * full, and checks the order, the count and the reported events.
 */
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Progression;

public sealed class KitchenUpgradeTests
{
    private static KitchenUpgradeItems Window => KitchenUpgradeItems.instance!;

    /// <summary>
    /// Gems fill the gap when coins run short: 50 coins towards a cost of 100 become 41 coins and
    /// 11 gems. With 22 the bill is 13 coins and 17 gems, and with 21 it turns to 20 gems and no
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 0)]
    [InlineData(100, 50, 41, 11)]
    [InlineData(100, 22, 13, 17)]
    [InlineData(100, 21, 0, 20)]
    [InlineData(0, 0, 0, 0)]
    public void GemsMakeUpForMissingCoins(int cost, int owned, int coins, int gems) =>
        Assert.Equal(new UpgradeBill(cost, coins, gems), UpgradeBill.For(cost, owned));

    [Fact]
    public void AProductsSecondRiseReplacesItsFirst()
    {
        using var game = OpenWindow(Restaurants.FastFood.LevelsBefore, coins: 9000);

        Buy(game, UpgradeSlot.MainProduct);
        Assert.Equal(5, Saved.GetInt("r0MainP"));
        // The saved value is the whole rise, so the second purchase leaves 9 and not 5 + 9.
        Buy(game, UpgradeSlot.MainProduct);
        Assert.Equal(9, Saved.GetInt("r0MainP"));
    }

    [Fact]
    public void ImpatientTapsBuyOneLevelOfOneItem()
    {
        using var game = OpenWindow(20, coins: 9000);
        int cost = Window.TileOf(UpgradeSlot.DrinkMachine).Item.Cost;

        Buy(game, UpgradeSlot.DrinkMachine);
        // Ten more taps and a direct call follow the purchase. The cost is taken once and the
        // level stops at 2.
        for (int tap = 0; tap < 10; tap++)
            game.Tap(Window.itemInfoPopup.UpgradeBtb);
        Window.OnUpgradeBtn();

        Assert.Equal(9000 - cost, Saved.GetInt(coinsCount));
        Assert.Equal((2, 1f), (Saved.GetInt("r1drink"), Saved.GetFloat("r1item3")));
    }

    /// <summary>
    /// The side order slot opens at 13 levels won in one restaurant and at 39 in another, so one
    /// win fewer finds it locked. The open ones are refused because level 3 is the highest.
    /// </summary>
    [Theory]
    [InlineData(12, 1, "Item is Locked! Upgrade Not Available.")]
    [InlineData(38, 1, "Item is Locked! Upgrade Not Available.")]
    [InlineData(13, 3, "Max Upgraded!")]
    [InlineData(39, 3, "Max Upgraded!")]
    public void LockedAndFullSlotsAreRefused(int levelsWon, int level, string reason)
    {
        string key = NewSideOrderMaxCounts[Restaurants.Holding(levelsWon).Number][0];
        using var game = OpenWindow(levelsWon, coins: 9000, Saves.With(key, level));

        game.Tap("Side Order Machine");
        game.Wait(0.5f);
        Assert.True(game.ShowsText(reason));
        Window.OnUpgradeBtn();

        Assert.Equal((level, 9000), (Saved.GetInt(key), Saved.GetInt(coinsCount)));
    }

    [Fact]
    public void AGemDebtDoesNotStopAnUpgradeThatCoinsPay()
    {
        using var game = OpenWindow(20, coins: 9000);
        // The coins cover the whole price, so the bill asks for no gems and the negative balance
        // must not matter.
        Saved.SetInt(diamondsCount, -40);
        int cost = Window.TileOf(UpgradeSlot.DrinkMachine).Item.Cost;

        Buy(game, UpgradeSlot.DrinkMachine);

        Assert.Equal((2, 9000 - cost), (Saved.GetInt("r1drink"), Saved.GetInt(coinsCount)));
    }

    [Fact]
    public void TooFewGemsBuyNothingAndLeadToTheStore()
    {
        using var game = OpenWindow(20, coins: 30);
        Saved.SetInt(diamondsCount, 1);

        Buy(game, UpgradeSlot.MainBurner);

        Assert.Single(game.All<BuyCoinsPop>());
        // The default of 1 stands for a level that was never written to the save.
        Assert.Equal(
            (1, 30, 1),
            (Saved.GetInt("r1mainIng3", 1), Saved.GetInt(coinsCount), Saved.GetInt(diamondsCount))
        );
    }

    [Fact]
    public void FollowingTheAdviceFillsTheKitchenWhichIsCountedOnceAndEachSlotIsReportedByItsName()
    {
        using var game = OpenWindow(13, coins: 9000);
        List<int> bought = [];

        // The limit of 20 makes advice that never ends fail the comparison below instead of
        // hanging the test.
        while (UpgradeAdvice.Recommended(Restaurants.Bakery) is { } advice && bought.Count < 20)
        {
            Buy(game, advice.Slot);
            bought.Add((int)advice.Slot);
        }
        // Closing and reopening the full kitchen must not count it a second time.
        game.Tap("Continue");
        game.Tap("Kitchen");

        Assert.Equal([0, 2, 6, 7, 4, 8, 0, 2, 6, 7, 4, 8, 5, 9, 5, 9], bought);
        Assert.Equal((1, 1), (Saved.GetInt(AC_kitchenUp), Saved.GetInt("C_KFullyUpgrade6")));
        const string upgraded = "k_upgd ";
        var reported = Services
            .ServicePlay.Events.Where(line => line.StartsWith(upgraded))
            .Select(line => JsonNode.Parse(line[upgraded.Length..])!["item_technical_name"]!.GetValue<string>());
        // Eight slots are bought twice each. If two slots shared a reported name, there would be
        // fewer names than slots.
        Assert.Equal(bought.Distinct().Count(), reported.Distinct().Count());
    }

    private static TestGame OpenWindow(int levelsWon, int coins, Action<KeyValueStore>? save = null)
    {
        // The extra save comes last, so it can override the values before it. Left null, it adds
        // nothing.
        var game = TestGame.Launch(
            Saves.WithLevelsWon(levelsWon) + Saves.MapTaught + Saves.With(coinsCount, coins) + save
        );
        game.EnterMap().Tap("Kitchen");
        return game;
    }

    private static void Buy(TestGame game, UpgradeSlot slot)
    {
        game.Tap(Window.TileOf(slot).Name);
        game.Tap("Buy upgrade");
    }
}
