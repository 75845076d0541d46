/*
 * Checks the popup that sells missing keys for gems, and what the keys set off. Tests launch with
 * keys missing from one restaurant, buy or fail to buy them, then read the save and the map.
 * Completing a restaurant's keys opens the next one, or ends the game after the last. The button
 * that leads to a level with a missing key is followed too, as is the way a level is classed as
 * new or as a replay.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Progression;

public sealed class KeysPopupTests
{
    [Fact]
    public void BuyingTheLastKeysOpensTheNextRestaurantAsAWinDoes()
    {
        using var game = OpenPopup(restaurant: 6, gems: 70);
        Saved.SetFlag(isFirstAppatizerServed, true);
        // The button is held from before the purchase, so it can be tapped again whatever the
        // popup shows by then. Three keys cost 30 of the 70 gems, and a second charge would leave
        // 10 instead of 40.
        var buy = game.Runtime.Scenes.Find("Buy keys")!;

        game.Tap("Buy keys");
        game.Tap(buy);

        Assert.Equal(
            (40, 20, 20),
            (Saved.GetInt(diamondsCount), Saved.GetInt(Keys), Saved.GetInt(HighestLevelUnlocked))
        );
        Assert.Equal((3, true, LevelState.Open), (LevelState.Of(6, 2), LevelState.HasKey(2), LevelState.Of(1, 0)));
        Assert.Equal((1, false), (Saved.GetInt(AC_restUnlock), Saved.GetFlag(isFirstAppatizerServed)));
        Assert.Equal(Restaurants.Taco.Truck, game.All<MedalsInfoPop>().Single().View.resPreview.Sprite);

        var map = ResSceneControler.Instance;
        game.Tap("Lets Play");
        // A different instance shows that the map was really loaded anew.
        game.Until(() => ResSceneControler.Instance is { } next && next != map);
        Assert.False(Saved.GetFlag(NewResUnlocked));
    }

    [Fact]
    public void BuyingTheVeryLastKeysEndsTheGameAndChargesOnce()
    {
        using var game = OpenPopup(restaurant: 2, gems: 70);
        var buy = game.Runtime.Scenes.Find("Buy keys")!;

        game.Tap("Buy keys");
        game.Tap(buy);

        Assert.Equal((40, true), (Saved.GetInt(diamondsCount), Saved.GetFlag(HasGameEnded)));
        game.Until(() => game.All<GameEndPopup>().Any());
    }

    [Fact]
    public void TooFewGemsBuyNothingAndFindLeadsToTheLevels()
    {
        // One gem short of the price of 30, so the keys stay at 17.
        using var game = OpenPopup(restaurant: 6, gems: 29);

        game.Tap("Buy keys");
        game.Wait(0.6f);
        // The popup that follows the refusal covers the button, and must be closed before it can
        // be tapped.
        Assert.False(game.CanTap("Find"));
        game.Tap("Close");
        game.Tap("Find");

        game.Until(() => game.All<NewLevelPopup>().Any());
        Assert.Equal((29, 17), (Saved.GetInt(diamondsCount), Saved.GetInt(Keys)));
    }

    [Fact]
    public void BoughtKeysShowAtOnceOnTheTruckAndInTheOpenRing()
    {
        // Key indexes start at 0 and run through the whole game. Taco follows 20 levels, so index
        // 23 is its level 4, the button checked below.
        var keyMissed = Saves.With(isKeyCollected + 23, false) + Saves.With(Keys, 24);
        using var game = TestGame.Launch(Saves.WithLevelsWon(25) + Saves.MapTaught + keyMissed).EnterMap();
        game.Tap(Restaurants.Taco.Name);
        game.Until(() => ResSceneControler.isResSelected);

        game.Tap("Keys");
        game.Tap("Buy keys");

        Assert.False(ResSceneControler.Instance!.newLevelPopp.Wheel.ButtonOf(4)!.medalIcon.Active);
        Assert.Contains(game.Objects<Label>(), label => label.Text == "5/25");
    }

    [Fact]
    public void FindLeavesAnotherRestaurantsRingForTheLatest()
    {
        // Taco lacks the keys while Bakery's ring is open, so the search has to change restaurants
        // first.
        using var game = TestGame.Launch(Saves.MissingKeys(restaurant: 1, count: 3)).EnterMap();
        game.Tap(Restaurants.Bakery.Name);
        game.Until(() => ResSceneControler.isResSelected);

        game.Tap("Keys");
        game.Tap("Find");

        game.Until(() => ResSceneControler.Chosen == Restaurants.Taco && game.CanTap("Level 1"), seconds: 3);
    }

    /// <summary>
    /// In Taco, level 1 was won without its key, level 5 with it, and level 24 is still to be
    /// played.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(5, false, false)]
    [InlineData(24, true, false)]
    public void ALevelIsClassifiedWithinItsOwnRestaurant(int level, bool isNew, bool isKeyReplay)
    {
        using var game = TestGame.Launch(Saves.MissingKeys(restaurant: 1, count: 3));
        ResSceneControler.Choose(Restaurants.Taco);

        MedilManger.instace.checkIfCurrentLevelIsPlayedAndNoMedil(level);

        Assert.Equal((isNew, isKeyReplay), (MedilManger.instace.Is_newLevel, MedilManger.instace.RePlayMedelLevel));
    }

    private static TestGame OpenPopup(int restaurant, int gems)
    {
        var game = TestGame.Launch(Saves.MissingKeys(restaurant, count: 3)).EnterMap();
        // The gems are written after the map has loaded and before the popup opens. The caller
        // disposes the game.
        Saved.SetInt(diamondsCount, gems);
        game.Tap("Keys");
        return game;
    }
}
