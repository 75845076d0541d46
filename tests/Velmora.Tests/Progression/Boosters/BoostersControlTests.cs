/*
 * Checks when booster slots open and how a chosen booster is held. The pause and start popups are
 * opened through the game at different levels and their usable slots are counted. The other tests
 * follow one booster from stock to selection and back, and match each description to its booster.
 */
using Velmora.Game.Progression;

namespace Velmora.Tests.Progression;

public sealed class BoostersControlTests
{
    [Theory]
    [InlineData(8, 0)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(20, 4)]
    public void ThePausePopupsSlotsOpenWithTheHighestLevel(int level, int open)
    {
        // Levels here count through the whole game while LaunchLevel wants the number within the
        // restaurant, so the levels before it are subtracted.
        var restaurant = Restaurants.Holding(level);
        using var game = TestGame.LaunchLevel(restaurant.Number, level - restaurant.LevelsBefore);

        game.Tap("Pause");

        Assert.Equal(open, game.Objects<BoosterSlot>().Count(slot => slot.Interactable));
    }

    [Theory]
    [InlineData(22, 2)]
    [InlineData(27, 4)]
    public void TheStartPopupsSlotsOpenWithTheHighestLevel(int level, int open)
    {
        using var game = TestGame.Launch(Saves.WithLevelsWon(level) + Saves.MapTaught).EnterMap();

        game.OpenLevel(Restaurants.Taco, level - Restaurants.Taco.LevelsBefore);

        Assert.Equal(open, game.Objects<BoosterSlot>().Count(slot => slot.Interactable));
    }

    [Fact]
    public void AChoiceCanBeTakenBackUntilThePopupCloses()
    {
        using var game = TestGame
            .Launch(Saves.WithLevelsWon(10) + Saves.MapTaught + Saves.With(Booster.AutoServe.StockKey, 1))
            .EnterMap();
        game.OpenLevel(Restaurants.Bakery, 11);

        // The one booster in stock is spent on selection and returned on the second tap, together
        // with the use counter. After the third tap the popup is closed, which makes the choice
        // final: reopening shows it selected, with no way to take it back.
        game.Tap("Booster04");
        Assert.Equal((0, true, 1), State());
        game.Tap("Booster04");
        Assert.Equal((1, false, 0), State());
        game.Tap("Booster04");
        game.Tap("Close");
        game.Tap("Level 11");
        game.Until(() => game.CanTap("Start"));

        Assert.False(game.CanTap("Booster04"));
        Assert.Equal((0, true, 1), State());

        static (int, bool, int) State() =>
            (Booster.AutoServe.Stock, Booster.AutoServe.IsSelected, Saved.GetInt(SharedPreferences.C_UseBooster));
    }

    [Fact]
    public void AllNineBoostersAreDescribed()
    {
        using var game = TestGame.Launch();
        var popup = PopupReferences.instance.BoostersInfoPopup.Open<BoostersInfoScript>();
        game.Step(5);

        for (int id = 0; id < SharedPreferences.BoosterCount.Length; id++)
        {
            popup.ShowBoosterInfo(id);
            // Single also fails when no description, or more than one, is on show.
            Assert.Equal(id, Booster.All.Single(booster => game.ShowsText(booster.Info)).Id);
        }
    }
}
