using Velmora.Engine.Audio;
using Velmora.Game.Kitchen;

namespace Velmora.Tests.Kitchen;

/// <summary>A tap that a station cannot act on shakes it, and is heard, so that it does not look taken.</summary>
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
        Assert.Equal((false, false), Answer(game, slot));
        Assert.True(slot.isEmpty);
    }

    [Theory]
    [InlineData("topping without a dish", false)]
    [InlineData("locked plate", true)]
    [InlineData("raw food", true)]
    [InlineData("full bin", true)]
    public void EveryOtherRefusedTapShakesToo(string tapped, bool isHeard)
    {
        using var game = TestGame.LaunchLevel(Seafood, 9, Saves.KitchenTaught(Seafood), target: "T=400+ET=200");
        var cook = new KitchenHands(game);
        var worktop = cook.Worktop;
        Station station = tapped switch
        {
            "topping without a dish" => worktop.All<ToppingDispenser>().First(),
            "locked plate" => worktop.All<LockedPlace>().First(),
            "raw food" => cook.PutRaw(),
            _ => worktop.All<IngredientBin>().First(bin => bin.GivesBase),
        };
        if (station is IngredientBin bin)
            cook.Tap(bin, bin.MaxCount + 1);
        int served = Saved.GetInt(SharedPreferences.SoldDishes);

        cook.Tap(station);

        Assert.Equal((true, isHeard), Answer(game, station));
        Assert.Equal(served, Saved.GetInt(SharedPreferences.SoldDishes));
    }

    /// <summary>Whether the station shook, and whether it was heard refusing.</summary>
    private static (bool Shook, bool Heard) Answer(TestGame game, Station station)
    {
        var face = station.View.Children[0];
        var atRest = station.View.StageCentre;
        game.Step(4);
        var error = AudioController.Instance.sFX.Find(SoundId.ButtonClickError)!.clip;
        return (
            Vector2.Distance(face.StageCentre, atRest) > 1,
            face.Get<AudioSource>() is { IsPlaying: true } source && source.Clip == error
        );
    }
}
