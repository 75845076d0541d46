/*
 * Checks how saved boosters and upgrades take effect when a level is set up, by launching with a
 * prepared save and reading the state after some play.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

public sealed class SetUpTests
{
    private const int Taco = 1;
    private const int LateLevel = 20;

    [Fact]
    public void AutoServeIsUsedUpByItsLevelAndServesUntilItIsSwitchedOff()
    {
        var chosen = Saves.With(SharedPreferences.isAutoServeSelected, true);
        using var game = TestGame.LaunchLevel(Taco, LateLevel, chosen, "T=900+ET=200", ["D,D"]);
        Assert.False(Booster.AutoServe.IsSelected);
        game.Until(() => Saved.GetInt(SharedPreferences.SoldDishes) == 1);

        // One of the two ordered drinks has been sold by now. With serving switched off, the other
        // must still be open ten seconds later.
        game.Level.AutoServeCheckInverse();
        game.Wait(10);

        Assert.Equal(["D"], game.SeatedCustomers.Single().customerOrder);
    }

    [Fact]
    public void ADrinkMachineThatWasTakenBackPoursOneCup()
    {
        var threeCups = Saves.With(SharedPreferences.drinksMaxCounts[Taco][0], 3);
        using var game = TestGame.LaunchLevel(Taco, LateLevel, threeCups);

        // The save allows three cups, so a single ready cup after the restart shows that this call
        // took the upgrade back.
        game.Level.InitFirstDrinkForEveryLevel();
        game.StartLevel(Taco, LateLevel).Wait(8);

        Assert.Single(game.All<DrinkDispenser>(), cup => cup.isDrinkReady);
    }
}
