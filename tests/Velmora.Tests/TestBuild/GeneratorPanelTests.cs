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
        Assert.Equal("-", Shown(game, "Total coins"));

        game.Select("Difficulty", "Easy");
        var before = game.Store.Copy();
        game.Tap("Generate");

        int coins = int.Parse(Shown(game, "Total coins"), null);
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
        Assert.Same(game.Store, App.Store);
    }

    [Theory]
    [InlineData("Coins", "1x")]
    [InlineData("Level", "26")]
    [InlineData("Side cookware", "1.5")]
    public void AFieldWithoutAUsableNumberIsMarkedAndNothingIsGenerated(string name, string text)
    {
        using var game = FilledIn();
        game.Select("Difficulty", "Hard");
        game.TypeInto(name, text);

        game.Tap("Generate");

        Assert.Equal(name, game.Objects<InputField>().Single(field => field.IsMarked).Name);
        Assert.Equal("-", Shown(game, "Total coins"));
    }

    private static TestGame FilledIn()
    {
        var game = TestBuildPlay.LaunchToTestPanel().Enter("Level generator", TestScenes.Generator);
        game.Select("Restaurant", Restaurants.Taco.Name);
        game.TypeInto("Level", "7");
        game.TypeInto("Coins", "100");
        return game;
    }

    private static string Shown(TestGame game, string name) => ((Label)game.Named(name)).Text;
}
