/*
 * Runs whole levels to check who enters, when the clock and patience stand still, and how a level
 * ends. Customers enter from the order list as seats become clear, while lessons, new items and
 * guided customers hold that flow back. Most tests pass their own target and orders so that the
 * course is predictable, then change saved values or static controller fields to force a
 * situation. Those changes must come after the launch, which sets up the level.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

public sealed class QueueTests
{
    private const int Taco = 1;
    private const int Bakery = 6;
    /// <summary>
    /// Asks for 900 coins and adds 200 seconds, so that neither the target nor the clock cuts a
    /// short order list off.
    /// </summary>
    private const string FarTarget = "T=900+ET=200+M=e";

    [Fact]
    public void ANewItemHoldsTheClockThePatienceAndTheQueueUntilItIsServed()
    {
        using var game = TestGame.LaunchLevel(Taco, GameData.mainTpng1UnlkLvl);
        game.Wait(12);

        var first = Assert.Single(game.Level.Customers);
        // Patience is still full after 12 seconds, so the item holds it as well as the clock.
        Assert.Equal(1, first.PatienceShare);
        Assert.True(game.ShowsText("Freezed"));

        game.ServeEveryone();
        game.Until(() => game.Level.Customers.Any(customer => customer != first), seconds: 1.6f);
        Assert.InRange(game.Level.seconds, TargetHandler.time - 2, TargetHandler.time);
        Assert.False(game.ShowsText("Freezed"));
    }

    [Fact]
    public void ReplayingAnOlderRestaurantHoldsNothingAndLeavesTheNewOnesItemUnserved()
    {
        // The save stands at restaurant 8, so this Taco level is a replay although its number is
        // the one that introduces the item.
        using var game = TestGame.Launch(Saves.AtLevel(8, 1)).StartLevel(Taco, GameData.mainTpng1UnlkLvl);
        game.Wait(2);
        Assert.False(game.Level.IsClockHeld);

        game.ServeUntilFinished();

        Assert.False(Saved.GetFlag(SharedPreferences.isFirstMD1TopingServed));
    }

    [Fact]
    public void TheGuidedCustomersNeitherCountAsTheQueueNorTouchTheBoosterStock()
    {
        var save =
            Saves.KitchenTaught(Bakery)
            + Saves.With(SharedPreferences.isResTutorialCompleted + Bakery, false)
            + Saves.With(Booster.MoreCustomers.StockKey, 7);
        using var game = TestGame.LaunchLevel(Bakery, 0, save, FarTarget, ["D", "D"]);
        // While this is false the queue stays out and only guided customers come. It has to be
        // true again before the level can be served to its end.
        game.Level.isNewTutFinished = false;

        game.Level.CreateGuidedCustomer();
        game.ServeEveryone();
        game.Until(() => game.SeatedCustomers.Any(customer => customer.isT2));
        game.ServeEveryone();

        // Both queued orders are still waiting although two guided customers have been served.
        Assert.Equal(2, MainGameController.RemainingCustomers);
        game.Level.isNewTutFinished = true;
        game.ServeUntilFinished();
        // Two dishes for the guided customers and two for the queued orders.
        Assert.Equal(4, Saved.GetInt(SharedPreferences.SoldDishes));
        Assert.Equal(7, Booster.MoreCustomers.Stock);
    }

    [Fact]
    public void ALessonLetsOneCustomerInAndHoldsTheLevel()
    {
        using var game = TestGame.LaunchLevel(Taco, 0);

        game.Wait(40);

        Assert.Equal(1, Assert.Single(game.Level.Customers).PatienceShare);
        Assert.InRange(game.Level.seconds, TargetHandler.time - 1, TargetHandler.time);
    }

    [Fact]
    public void ALessonsCustomerWhoFindsNoSeatComesAsSoonAsOneIsClear()
    {
        using var game = TestGame.LaunchLevel(Taco, 0);
        // These flags mark a seat as clear, one per seat, so clearing them all leaves the lesson's
        // customer nowhere to sit.
        foreach (string seatIsClear in SharedPreferences.isCoinsCollected)
            Saved.SetFlag(seatIsClear, false);
        game.Wait(5);
        Assert.Empty(game.Level.Customers);

        // Index 3 is seat 3, and a single step must be enough to fill it.
        Saved.SetFlag(SharedPreferences.isCoinsCollected[3], true);
        game.Step();

        Assert.Equal(3, Assert.Single(game.Level.Customers).mySeat);
    }

    [Fact]
    public void NobodySharesASeatOrAFaceAndTheFifthCustomerWaitsOutside()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: FarTarget, orders: [.. Enumerable.Repeat("M", 14)]);
        int most = 0;
        // Checks at every step, since two customers might share a seat or a face only for a
        // moment.
        game.Stepped += () =>
        {
            var present = game.Level.Customers;
            most = Math.Max(most, present.Count);
            Assert.Distinct(present.Select(customer => customer.mySeat));
            Assert.Distinct(present.Select(customer => customer.Person));
        };

        game.Until(() => MainGameController.gameIsFinished, seconds: 200);

        // At most four are present at once, and as nobody is served, all 14 leave as lost.
        Assert.Equal((4, 14), (most, Saved.GetInt(SharedPreferences.AC_LossCust)));
    }

    [Fact]
    public void FromTheSixthLevelOnRunningOutOfCustomersBringsOneOfferOfTheSpareOrders()
    {
        using var game = TestGame.LaunchLevel(Taco, 5, target: FarTarget, orders: ["M"]);
        // Replaces the generated spare orders after the launch. They hold four dishes, which with
        // the first "M" make the five sold below.
        GameData.outOfCustomersOrder = ["D", "M,D", "A"];
        game.Stepped += game.ServeEveryone;

        game.Tap("Continue free");
        game.Until(() => MainGameController.gameIsFinished);

        Assert.Equal(5, Saved.GetInt(SharedPreferences.SoldDishes));
    }

    [Fact]
    public void ThreeStarsCloseTheDoorButThoseInsideStay()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: FarTarget);
        game.Until(() => game.SeatedCustomers.Count() == 1);

        // Reaching the third star by hand closes the door, and the number inside is taken before
        // the wait so that leaving or entering would show.
        MainGameController.totalMoneyMade = GameData.StarsScore[2];
        int inside = game.Level.Customers.Count;
        game.Wait(10);

        Assert.True(game.Shows("Closed"));
        Assert.Equal(inside, game.SeatedCustomers.Count());
        Assert.False(MainGameController.gameIsFinished);
    }

    [Fact]
    public void AClockThatJumpsPastItsLastSecondStillOffersMoreTime()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: FarTarget);
        game.Wait(5);

        // Jumps almost to the end, so the offer may not depend on the clock passing through each
        // second.
        MainGameController.gameTimer = 2;

        game.Until(() => game.Shows("AddTime-Popup"), seconds: 0.1f);
    }

    [Theory]
    [InlineData("trash", GameOverReason.TRASH)]
    [InlineData("burn", GameOverReason.BURN)]
    [InlineData("nlc", GameOverReason.NLC)]
    public void GivingUpOnABrokenBanLosesForThatReason(string ban, GameOverReason reason)
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: $"{FarTarget}+T={ban}");
        // Breaks the trash ban at once, while the raw dish below is left to burn. Both happen in
        // each row, but only the ban named in the target may react.
        Saved.Add(SharedPreferences.TrashedDishes);
        new KitchenHands(game).PutRaw();

        game.Until(() => game.Shows("SaveMessage"), seconds: 40);
        game.Tap("Give Up");
        game.Until(() => game.All<GameOverPopup>().Any());

        Assert.Equal(reason, MainGameController.gameoverReason);
    }

    [Fact]
    public void GivingUpOnABanAfterTheMainTargetStillWins()
    {
        using var game = TestGame.LaunchLevel(Taco, 3, target: $"{FarTarget}+T=trash");
        game.Until(() => game.SeatedCustomers.Any());
        // The first star is the main target, so from here the level counts as won and the broken
        // ban may not turn it into a loss.
        MainGameController.totalMoneyMade = GameData.StarsScore[0];
        Saved.Add(SharedPreferences.TrashedDishes);

        game.Until(() => game.CanTap("Give Up"));
        game.Tap("Give Up");

        game.Until(() => game.All<WinPopup>().Any());
    }
}
