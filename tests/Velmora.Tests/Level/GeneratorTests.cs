/*
 * Generates levels in a launched game and checks the orders, star scores and length against rules
 * worked out here. Each generation leaves its result in the static GameData and
 * DataAutoGeneration, so a test must launch the game first and read the statics before generating
 * again. The orders are drawn at random, which is why most tests generate the same level many
 * times. Codes and MostThatCanBeScored reread the statics at each use, while UnlockLevel is a
 * fixed table to compare with.
 */
using Velmora.Game.Level;

namespace Velmora.Tests.Level;

public sealed class GeneratorTests
{
    private const int Taco = 1;
    private const int Bakery = 6;

    /// <summary>
    /// Splits orders into single dish codes: "M,D" and "A" become M, D, A.
    /// </summary>
    private static List<string> Codes => [.. GameData.customersOrder.SelectMany(order => order.Split(','))];

    [Fact]
    public void EveryLevelOrdersOnlyWhatIsUnlockedAndCanEarnItsStars()
    {
        using var game = TestGame.Launch();
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            // Writes the taught state into the store of the running game, so one launch serves all
            // the restaurants.
            Saves.KitchenTaught(restaurant.Number)(game.Store);
            for (int run = 0; run < restaurant.LevelCount * 20; run++)
            {
                // Cycles through the levels so that each is generated 20 times: with 20 levels,
                // run 45 is level 5.
                int level = run % restaurant.LevelCount;
                game.GenerateLevel(restaurant.Number, level);

                // A code missing from the table unlocks at int.MaxValue and so fails here too.
                Assert.All(Codes, code => Assert.InRange(UnlockLevel(restaurant, code), 0, level));
                Assert.All(GameData.customersOrder, order => Assert.InRange(order.Split(',').Length, 1, 3));
                AssertNoThirdRepeatWhileOtherDishesRemain(DataAutoGeneration.instance.orderlist);
                if (DataAutoGeneration.selectedMode == DataAutoGeneration.SelectionMode.hard)
                    Assert.True(GameData.customersOrder.Count(order => !order.Contains(',')) <= 1);
                Assert.All(GameData.outOfCustomersOrder, order => Assert.Contains(order, GameData.customersOrder));
                // Sorting must change nothing, so the scores may not fall from star to star,
                // though equal ones pass.
                Assert.Equal(GameData.StarsScore.Order(), GameData.StarsScore);
                Assert.InRange(GameData.StarsScore[2], 1, MostThatCanBeScored());
                Assert.Equal(GameData.StarsScore[0], MainTarget.Amount);
            }
        }
    }

    [Theory]
    [InlineData("M=e+UC=0", 75, 83, 91, 0)]
    [InlineData("M=m+UC=0", 85, 90, 95, 0)]
    [InlineData("M=h+UC=2", 90, 93, 96, 0)]
    [InlineData("M=e+UC=3", 98, 99, 100, 3)]
    public void StarsFollowTheModeUnlessUpgradesFallShort(string text, int one, int two, int three, int hidden)
    {
        // The saved 3 counts as two upgrades: the UC=2 row is met, while UC=3 falls one short,
        // which lifts the shares to 98, 99 and 100 percent and leaves three orders out of the
        // customer count.
        var twoUpgrades = Saves.With(SharedPreferences.drinksMaxCounts[Taco][0], 3);
        using var game = TestGame.Launch(Saves.KitchenTaught(Taco) + twoUpgrades);

        game.GenerateLevel(Taco, 22, "T=300+" + text);

        int coins = MostThatCanBeScored();
        Assert.InRange(coins, 270, 310);
        // Whole-number division after multiplying: 300 coins in the first row give 225, 249 and
        // 273.
        Assert.Equal([one * coins / 100, two * coins / 100, three * coins / 100], GameData.StarsScore);
        Assert.Equal(GameData.customersOrder.Count - hidden, GameData.customerCount);
    }

    [Theory]
    [InlineData(Bakery, 0, "CD1,D")]
    [InlineData(Bakery, 9, "CD3D4")]
    [InlineData(Taco, 0, "M")]
    [InlineData(Taco, 15, "MD2")]
    [InlineData(7, 17, "AD2")]
    public void ALevelThatTeachesOrIntroducesSomethingBeginsWithIt(int restaurant, int level, string opening)
    {
        using var game = TestGame.Launch(Saves.AtLevel(restaurant, level));
        for (int run = 0; run < 10; run++)
        {
            game.GenerateLevel(restaurant, level);
            // The added comma makes the last code match in full, so "M," does not accept an
            // opening "MD1".
            Assert.StartsWith(opening + ",", string.Join(',', Codes));
        }
    }

    [Fact]
    public void TheAppetizerLessonGetsItsOrderEvenIfAnAppetizerWasServedElsewhere()
    {
        // The flag says an appetizer was already served, yet the lesson at level 2 must still open
        // with "A".
        var served = Saves.With(SharedPreferences.isFirstAppatizerServed, true);
        using var game = TestGame.Launch(Saves.AtLevel(Taco, 2) + served);
        for (int run = 0; run < 10; run++)
        {
            game.GenerateLevel(Taco, 2);
            Assert.Equal("A", Codes[0]);
        }
    }

    [Theory]
    [InlineData(Bakery, 8, "h", "NO", 3, 3.5, 2)]
    [InlineData(Bakery, 9, "h", "NO", 2, 2.2, 2)]
    [InlineData(Taco, 1, "m", "NO", 1.8, 2, 2)]
    [InlineData(Taco, 19, "m", "YES", 3.3, 3.3, 4)]
    public void TheLengthAllowsForTheCookingAndTheGapsOfEachLine(
        int restaurant,
        int level,
        string mode,
        string steady,
        float least,
        float most,
        int lines
    )
    {
        using var game = TestGame.Launch(Saves.KitchenTaught(restaurant));
        game.Until(() => PlistDataBinary.isDataSet);
        Saved.SetText(SharedPreferences.useNewDelay, steady);

        game.GenerateLevel(restaurant, level, $"T=300+ET=20+M={mode}");

        float delay = DataAutoGeneration.instance.customerDelay;
        float cooking = Codes.Sum(code => CustomerOrderData.KindOf(code).CookingSeconds());
        Assert.InRange(delay, least, most);
        // The expected length is the cooking time plus one delay per order, shared among the
        // lines, plus the 20 seconds of ET. With 120 seconds of cooking, 10 orders, a delay of 3
        // and 2 lines that is 75 + 20 = 95, and up to one second more is accepted.
        Assert.InRange(GameData.time - 20 - (cooking + delay * GameData.customersOrder.Count) / lines, -0.01f, 1);
    }

    [Fact]
    public void ATinyCoinTargetStillBringsACustomer()
    {
        using var game = TestGame.Launch(Saves.KitchenTaught(8));
        for (int run = 0; run < 20; run++)
        {
            game.GenerateLevel(8, 1, "T=1");
            Assert.Single(Codes);
        }
        // Even a need of 0 coins must draw one dish, or the level would have no customer.
        Assert.Equal(1, new DishDraw(new LevelMenu(8, 1), maxCoinNeeded: 0, new Random(1)).totaldishes);
    }

    /// <summary>Three codes in a row can only be the last product's.</summary>
    private static void AssertNoThirdRepeatWhileOtherDishesRemain(IReadOnlyList<string> codes)
    {
        for (int i = 2; i < codes.Count; i++)
        {
            if (codes[i] != codes[i - 1] || codes[i] != codes[i - 2])
                continue;
            var kind = CustomerOrderData.KindOf(codes[i]);
            // Skip(i) runs from the third repeat to the end, so a dish of another kind anywhere
            // after it fails, because it could have been used to break the row.
            Assert.All(codes.Skip(i), code => Assert.Equal(kind, CustomerOrderData.KindOf(code)));
        }
    }

    /// <summary>
    /// Counts one point per order for likes, one per dish for dishes, and otherwise the price plus
    /// 2 for each dish. The orders "M,D" and "A" give 2 likes or 3 dishes.
    /// </summary>
    private static int MostThatCanBeScored() =>
        GameData.MainTarget switch
        {
            "likes" => GameData.customersOrder.Count,
            "dishes" => Codes.Count,
            _ => Codes.Sum(code => CustomerOrderData.KindOf(code).Price() + 2),
        };

    /// <summary>
    /// Gives the zero-based level from which a restaurant may order a code. The number matters as
    /// well as the code: "AD2" is 17 in restaurant 7 but int.MaxValue in Taco.
    /// </summary>
    private static int UnlockLevel(Restaurant restaurant, string code) =>
        (restaurant.Number, code) switch
        {
            (_, "D") or (Bakery, "CD1") or (not Bakery, "M") => 0,
            (Bakery, "CD3") or (not Bakery, "A") => 2,
            (Bakery, "CD1D2") or (not Bakery, "MD1") => 6,
            (Bakery, "CD3D4") => 9,
            (Bakery, "S") => 13,
            (not Bakery, "AD1") => 11,
            (not Bakery, "MD2" or "MD1D2") => 15,
            (7, "AD2" or "AD1D2") => 17,
            (not Bakery, "S") => 19,
            _ => int.MaxValue,
        };
}
