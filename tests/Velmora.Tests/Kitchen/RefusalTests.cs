/*
 * Taps stations, buttons and boosters that cannot respond, and compares what Answer saw, shaking
 * and sound, with what the case expects. Each case also checks that the dish, the sales count or
 * the booster stock stayed as it was. Answer plays the game on for over a second, so it has to
 * come straight after the tap, and whatever is asserted after it sees that later state. For a
 * station the first child of its view is the face that shakes; a button is its own face.
 */
using Velmora.Engine.Audio;
using Velmora.Game.Kitchen;
using Velmora.Game.Progression;

namespace Velmora.Tests.Kitchen;

/// <summary>A tap that cannot be acted on shakes what was tapped, and is heard, so that it does not look taken.</summary>
public sealed class RefusalTests
{
    private const int Seafood = 2;

    [Fact]
    public void CookedFoodWithNowhereToGoRefusesTheTapAndGoesOnceAPlateWaits()
    {
        using var game = KitchenHands.LaunchFullKitchen(Seafood, ["D"]);
        var cook = new KitchenHands(game);
        var slot = cook.PutRaw();
        game.Until(() => slot.isDishCooked);

        cook.Tap(slot);
        Assert.Equal((true, true), Answer(game, slot));
        Assert.True(slot.isDishCooked);

        game.Wait(1);
        cook.PutBase();
        cook.Tap(slot);
        // A tap that is acted on neither shakes nor sounds, so Answer can tell the two outcomes
        // apart.
        Assert.Equal((false, false), Answer(game, slot));
        Assert.True(slot.isEmpty);
    }

    [Theory]
    [InlineData("topping without a dish", false)]
    [InlineData("locked plate", true)]
    [InlineData("raw food", true)]
    [InlineData("burnt food, tapped once", true)]
    [InlineData("full bin", true)]
    public void EveryOtherRefusedTapShakesToo(string tapped, bool isHeard)
    {
        using var game = TestGame.LaunchLevel(Seafood, 9, Saves.KitchenTaught(Seafood), target: "T=400+ET=200");
        var cook = new KitchenHands(game);
        var worktop = cook.Worktop;
        // Most cases only pick a station; raw and burnt food first have to be put on a pan. The
        // last arm stands for the full bin.
        Station station = tapped switch
        {
            "topping without a dish" => worktop.All<ToppingDispenser>().First(),
            "locked plate" => worktop.All<LockedPlace>().First(),
            "raw food" or "burnt food, tapped once" => cook.PutRaw(),
            _ => worktop.All<IngredientBin>().First(bin => bin.GivesBase),
        };
        // MaxCount + 1 taps fill the bin whether or not it has room for the extra item, so the tap
        // under test is one too many.
        if (station is IngredientBin bin)
            cook.Tap(bin, bin.MaxCount + 1);
        // Burnt food takes two quick taps to throw away, so the single tap below must be refused.
        if (tapped.StartsWith("burnt", StringComparison.Ordinal))
            game.Until(() => ((CookingSlot)station).isDishBurned, seconds: 60);
        // Read after the setting up, so that only the tap under test could change it.
        int served = Saved.GetInt(SharedPreferences.SoldDishes);

        cook.Tap(station);

        Assert.Equal((true, isHeard), Answer(game, station));
        Assert.Equal(served, Saved.GetInt(SharedPreferences.SoldDishes));
    }

    /// <summary>Upgrade stays grey on a failed level until the upgrades are taught; candy, while its rain falls.</summary>
    [Theory]
    [InlineData("Upgrade", 6, 2, true)]
    [InlineData("Candy", 1, 4, true)]
    [InlineData("Customers left", 1, 4, false)]
    public void AGreyButtonRefusesTheTapByItselfWhereACounterStaysStill(
        string name,
        int restaurant,
        int level,
        bool refuses
    )
    {
        using var game = TestGame.LaunchLevel(restaurant, level, Saves.With(Booster.Candy.StockKey, 2));
        if (name == "Upgrade")
            game.LoseLevel();
        if (name == "Candy")
        {
            // The first tap spends one candy and turns the button grey; the second must be refused
            // without spending the other. That is why one of the two is left in this case and both
            // in the others.
            game.Until(() => game.SeatedCustomers.Any());
            game.Tap(name);
            game.Wait(1);
        }
        var button = game.Objects<Button>().Single(each => each.Name == name);
        // Guards the case itself: were the button not grey yet, the tap would be an ordinary one
        // and prove nothing.
        Assert.False(button.Interactable);

        game.Tap(button);

        Assert.Equal((refuses, refuses), Answer(game, button));
        Assert.False(game.Shows("KitchenUpgrades"));
        Assert.Equal(name == "Candy" ? 1 : 2, Booster.Candy.Stock);
    }

    [Fact]
    public void ALockedBoosterRefusesTheTapAndSpendsNothing()
    {
        using var game = TestGame
            .Launch(Saves.WithLevelsWon(22) + Saves.MapTaught + Saves.With(Booster.DoubleCredit.StockKey, 1))
            .EnterMap();
        // Taking off the levels of earlier restaurants turns the 22 levels won overall into a
        // level index within this one.
        game.OpenLevel(Restaurants.Taco, 22 - Restaurants.Taco.LevelsBefore);
        var slot = game.Objects<BoosterSlot>().Single(each => each.Booster == Booster.DoubleCredit);
        game.Until(() => SelectLevelPopup.instance?.Popup.IsOpen == true);

        game.Tap(slot);

        // The slot is no Station, so its first child is passed as the face by hand.
        Assert.Equal((true, true), Answer(game, slot.Children[0]));
        Assert.Equal((1, false), (Booster.DoubleCredit.Stock, Booster.DoubleCredit.IsSelected));
    }

    private static (bool Shook, bool Heard) Answer(TestGame game, Station station) =>
        Answer(game, station.View.Children[0]);

    /// <summary>Whether the face of what was tapped shook, and whether it was heard refusing.</summary>
    private static (bool Shook, bool Heard) Answer(TestGame game, SceneObject face)
    {
        // Four steps after the tap a shake is under way and the sound has begun. The sound is read
        // before the longer wait, as it could be over by then. The centre in mid-shake is compared
        // with the centre a second later, when the face is at rest again, so no position from
        // before the tap is needed; more than one unit apart counts as shaken.
        game.Step(4);
        var error = AudioController.Instance.sFX.Find(SoundId.ButtonClickError)!.clip;
        // A source playing some other clip does not count as a refusal.
        bool isHeard = face.Get<AudioSource>() is { IsPlaying: true } source && source.Clip == error;
        var shaken = face.StageCentre;
        game.Wait(1);
        return (Vector2.Distance(shaken, face.StageCentre) > 1, isHeard);
    }
}
