/*
 * Fills in the level generator's form and checks the figures it shows, the fields it marks and the
 * orders it generates. FilledIn prepares a form that lacks only the difficulty, and Shown and
 * ShownNumber read results by label name, where a dash means nothing has been generated. The save
 * is copied before generating and compared afterwards, because the generator must leave it alone.
 */
using Velmora.Game.Level;
using Velmora.Game.TestBuild;

namespace Velmora.Tests.TestBuild;

public sealed class GeneratorPanelTests
{
    [Fact]
    public void ItGeneratesWithTheChosenUpgradesAndLeavesTheSaveAlone()
    {
        using var game = FilledIn();
        game.TypeInto("Main cookware", "2");
        game.TypeInto("Drink product", "1");
        game.Tap("Generate");
        // No difficulty has been chosen yet, so this first attempt must produce nothing.
        Assert.Equal("-", Shown(game, "Total coins"));

        game.Select("Difficulty", "Easy");
        var before = game.Store.Copy();
        game.Tap("Generate");

        int coins = int.Parse(Shown(game, "Total coins"), null);
        // Star targets are whole-number shares of the total, rounded down: 150 coins would give
        // 150 * 75 / 100 = 112 for one star and 150 * 91 / 100 = 136 for three.
        Assert.Equal(
            ($"{coins * 75 / 100}", $"{coins * 91 / 100}", "3", "6"),
            (
                Shown(game, "One star"),
                Shown(game, "Three stars"),
                Shown(game, "Cooking time Main"),
                Shown(game, "Price Drink")
            )
        );
        Assert.Equal([true, false, true, false, false], game.Objects<Toggle>().Select(tick => tick.IsOn));
        Assert.Equal(before.Entries, game.Store.Entries);
        // The game's own store must be the current one again, not merely one with equal entries.
        Assert.Same(game.Store, App.Store);
    }

    /// <summary>
    /// The three rows are text that is no number, a whole number that the level field refuses, and
    /// a fraction where a whole number is needed.
    /// </summary>
    [Theory]
    [InlineData("Coins", "1x")]
    [InlineData("Level", "26")]
    [InlineData("Side cookware", "1.5")]
    public void AFieldWithoutAUsableNumberIsMarkedAndNothingIsGenerated(string name, string text)
    {
        using var game = FilledIn();
        game.Select("Difficulty", "Hard");
        game.TypeInto(name, text);
        var before = game.Store.Copy();

        game.Tap("Generate");

        // Single also fails if a second field is marked, so the valid fields must stay unmarked.
        Assert.Equal(name, game.Objects<InputField>().Single(field => field.IsMarked).Name);
        Assert.Equal("-", Shown(game, "Total coins"));
        Assert.Equal(before.Entries, game.Store.Entries);
    }

    [Fact]
    public void EveryLevelOfEveryRestaurantIsGeneratedWithOnlyTheItemsItHasUnlocked()
    {
        using var game = TestBuildPlay.LaunchToTestPanel().Enter("Level generator", TestScenes.Generator);
        var panel = game.All<TestDataGenerator>().Single();
        string[] modes = ["Easy", "Medium", "Hard"];
        string[] targets = ["Coins only", "Dishes", "Likes"];
        game.TypeInto("Coins", "150");
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            game.Select("Restaurant", restaurant.Name);
            for (int level = 1; level <= restaurant.LevelCount; level++)
            {
                game.TypeInto("Level", $"{level}");
                // The mode changes with each level and the target every three, so nine levels in a
                // row meet all nine pairs. Level 4 gives Medium with Dishes: 4 % 3 = 1 and 4 / 3 %
                // 3 = 1.
                game.Select("Difficulty", modes[level % modes.Length]);
                game.Select("Main target", targets[level / modes.Length % targets.Length]);
                game.Tap("Generate");

                string where = $"{restaurant.Name}, level {level}";
                var orders = DataAutoGeneration.instance.orderlist;
                int customers = ShownNumber(game, "Customers");
                Assert.True(customers > 0 && orders.Count >= customers, where);
                foreach (var (item, tick) in TestDataGenerator.Unlockables.Zip(panel.UnlockToggles))
                {
                    string? code = restaurant == Restaurants.Bakery ? item.Bakery : item.Other;
                    // The rule runs one way: an item without a tick must not be ordered, while a
                    // ticked one may be absent from this level.
                    Assert.True(tick.IsOn || !orders.Contains(code), $"{where} orders {code} before it is unlocked");
                }
                var (one, two, three) = (
                    ShownNumber(game, "One star"),
                    ShownNumber(game, "Two stars"),
                    ShownNumber(game, "Three stars")
                );
                Assert.True(one > 0 && one <= two && two <= three, where);
            }
        }
    }

    /// <summary>
    /// The difficulty is left for the caller to select, and the caller must dispose the game.
    /// </summary>
    private static TestGame FilledIn()
    {
        var game = TestBuildPlay.LaunchToTestPanel().Enter("Level generator", TestScenes.Generator);
        game.Select("Restaurant", Restaurants.Taco.Name);
        game.TypeInto("Level", "7");
        game.TypeInto("Coins", "100");
        return game;
    }

    private static string Shown(TestGame game, string name) => ((Label)game.Named(name)).Text;

    private static int ShownNumber(TestGame game, string name) => int.Parse(Shown(game, name), null);
}
