/*
 * Follows customers from their seat to the door: what they pay, how patience turns into moods, how
 * boosters hold or refill it, and who counts as lost. The tests launch the same late level with
 * their own orders, deliver through DeliveryHandler or tap the boosters, and let game time pass.
 * Results come from the customers themselves, from MainGameController's static totals and from
 * saved counters. Waiting times are tuned to the patience of this level, so another level would
 * need other numbers.
 */
using Velmora.Engine.Audio;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

public sealed class CustomerTests
{
    private const int Taco = 1;
    private const int LateLevel = 20;
    private const string FarTarget = "T=900+ET=200+M=e";

    [Fact]
    public void ItemsPayTheirPriceAndATipOnlyWhileTheyComeQuickly()
    {
        using var game = Launch("MD1D2,D,S");
        var customer = Seated(game);

        // The order holds MD1D2 but no plain M, so this delivery is refused.
        Assert.False(Serve("M"));
        Assert.True(Serve("MD1D2"));
        Assert.Equal(8 + 2, MainGameController.totalMoneyMade);
        // Serving an item gives 5 back on top of the 25 at the start. The tolerance allows for
        // what drains in a step or so.
        Assert.Equal(25 + 5, customer.currentCustomerPatience, 0.1);

        // At 1.2 a second this takes 19.2 of the 30, so the last two items come too late for a
        // tip: 8 + 4 + 6 is paid, and the tip stays at 2.
        game.Wait(16);
        game.ServeEveryone();
        Assert.Equal((8 + 4 + 6, 2), (MainGameController.moneyMade, MainGameController.tipEarned));
        // SoldDishes counts all three items, which split into two dishes and one drink.
        Assert.Equal(
            [3, 2, 1, 1, 1, 0],
            Counters(
                "SoldDishes",
                "C_DishesServed",
                "C_DrinksServed",
                "C_ToppingsServed",
                "AC_ServdCust",
                "AC_tipCollect"
            )
        );
    }

    [Fact]
    public void ACustomerWhoGetsNothingTurnsSadThenAngryAndLeavesWithoutALike()
    {
        using var game = Launch("M");
        var customer = Seated(game);

        // Moves the game on before it looks, so the calls below add up: they look at 10.2, 10.6
        // and 16.9 seconds.
        Mood MoodAfter(float seconds)
        {
            game.Wait(seconds);
            return customer.Animation.Portrait.Mood;
        }

        // 25 patience at 1.2 a second: half is gone after 10.4 s, four fifths after 16.7 s, all after 20.8 s.
        Assert.Equal([Mood.Idle, Mood.Sad, Mood.Angry], [MoodAfter(10.2f), MoodAfter(0.4f), MoodAfter(6.3f)]);
        // 16.9 + 3.7 = 20.6 seconds, just before patience ends; the next wait reaches 21.0, just
        // after.
        game.Wait(3.7f);
        Assert.True(customer.isOnSeat);
        game.Wait(0.4f);
        Assert.False(Serve("M"));
        Assert.Equal([1, 0, 0], Counters("AC_LossCust", "LikesFromCustomers", "NoOfRemainingCustomers"));
    }

    [Fact]
    public void EachPersonGrumblesOnlyOnceInALevel()
    {
        using var game = Launch([.. Enumerable.Repeat("M", 12)]);
        HashSet<CustomerController> grumbled = [];
        // A customer's grumble lasts several steps, and the set keeps her once. If the same person
        // came back as another customer and grumbled again, both would be in it and
        // Assert.Distinct would fail.
        game.Stepped += () => grumbled.UnionWith(game.Level.Customers.Where(IsGrumbling));

        game.Until(() => MainGameController.RemainingCustomers == 0, seconds: 120);

        Assert.NotEmpty(grumbled);
        Assert.Distinct(grumbled.Select(customer => customer.Person));
    }

    [Fact]
    public void ACustomerServedAtTheLastMomentIsNotLostOnTheWayOut()
    {
        using var game = Launch("M");
        var customer = Seated(game);
        // At 1.2 a second, 0.2 is gone in about 0.17 seconds, so patience would run out on the way
        // to the door if it still drained.
        game.Until(() => customer.currentCustomerPatience < 0.2f);

        Serve("M");
        game.Until(() => game.Level.Customers.Count == 0);

        Assert.False(MainGameController.didLossCustomer);
    }

    [Fact]
    public void TwoFlightsFromOneStationEachSendTheirOwnCustomerHomeInOrderOfArrival()
    {
        using var game = Launch("D", "D");
        game.Until(() => game.SeatedCustomers.Count() == 2);
        var (first, second) = (game.Level.Customers[0], game.Level.Customers[1]);
        // One station for both deliveries, so that neither flight can be told from the other by
        // where it starts.
        var station = new SceneObject();

        DeliveryHandler.DeliverOrder("D", station);
        // The first to arrive is already leaving when the delivery is made, which keeps the second
        // delivery from going to her as well.
        Assert.Equal((true, false), (first.isLeaving, second.isLeaving));
        game.Step(3);
        DeliveryHandler.DeliverOrder("D", station);

        game.Until(() => game.Level.Customers.Count == 0, seconds: 6);
        Assert.Equal([2], Counters("LikesFromCustomers"));
    }

    [Fact]
    public void ACandyHoldsThosePresentForTenSecondsAndACupcakeRefillsThemAllTheSame()
    {
        using var game = Launch("M", "M");
        Booster.Candy.Give();
        Booster.CupCake.Give();
        // The candy has to be used while only one customer is present; the one who comes later
        // must not be held by it.
        game.Until(() => game.Level.Customers.Count == 1);
        var first = game.Level.Customers[0];
        game.Tap(Booster.Candy.Name);
        game.Until(() => game.SeatedCustomers.Count() == 2);
        game.Wait(2);
        Assert.Equal(1, first.PatienceShare);
        Assert.True(game.Level.Customers[1].PatienceShare < 1);

        // Patience falls again only when the first candy has worn off. The second candy then holds
        // it below full, and the cupcake must refill it nevertheless.
        game.Until(() => first.PatienceShare < 0.8f, seconds: 12);
        Booster.Candy.Give();
        game.Tap(Booster.Candy.Name);
        game.Tap(Booster.CupCake.Name);
        game.Step();

        Assert.Equal(1, first.PatienceShare);
        Assert.Equal((0, 0), (Booster.Candy.Stock, Booster.CupCake.Stock));
    }

    [Fact]
    public void ACupcakeNeitherSticksWithoutCustomersNorOutlivesItsLevel()
    {
        using var game = Launch("M");
        Booster.CupCake.Give(2);
        // Nobody is there to be refilled, yet the cupcake is spent. It must not block the second
        // one, so the stock ends at 0.
        game.Tap(Booster.CupCake.Name);
        Seated(game);
        game.Tap(Booster.CupCake.Name);
        Assert.Equal(0, Booster.CupCake.Stock);

        game.StartLevel(Taco, LateLevel, FarTarget);
        var customer = Seated(game);
        game.Wait(1);

        // A refill carried over from the level before would keep the share at 1.
        Assert.True(customer.PatienceShare < 1);
    }

    /// <summary>
    /// However many sit at the counter, they take turns to sway, one face a step: a frame never draws them all, and a
    /// row with a seat empty, or its customer off the screen on the way, leaves no step without a move to show.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheCustomersWhoSitSwayInTurnsOneFaceAStep(int sitting)
    {
        using var game = Launch([.. Enumerable.Repeat("M", sitting)]);
        // Someone still walking changes the picture at each step and would be counted as a second
        // move.
        game.Until(() => game.SeatedCustomers.Count() == sitting && !game.Level.Customers.Any(each => each.IsWalking));
        var renderer = game.Runtime.Renderer;
        // Takes in whatever changed before, so that the first step counted shows only its own
        // changes.
        renderer.FindChanges();
        List<int> movedPerStep = [];
        game.Stepped += () =>
        {
            renderer.FindChanges();
            movedPerStep.Add(
                game.SeatedCustomers.Count(customer =>
                    customer.Owner.SelfAndDescendants().Intersect(renderer.Changed).Any()
                )
            );
        };

        // Four full rounds: with 3 sitting, 12 steps.
        game.Step(4 * sitting);

        Assert.All(movedPerStep, moved => Assert.Equal(1, moved));
    }

    private static TestGame Launch(params string[] orders) =>
        TestGame.LaunchLevel(Taco, LateLevel, target: FarTarget, orders: orders);

    private static CustomerController Seated(TestGame game)
    {
        game.Until(() => game.SeatedCustomers.Any());
        return game.SeatedCustomers.First();
    }

    /// <summary>
    /// Without an audio source or a clip the chain gives null, and the comparison with true turns
    /// that into false.
    /// </summary>
    private static bool IsGrumbling(CustomerController customer) =>
        customer.Owner.Get<AudioSource>()?.Clip?.Name.EndsWith("/grumble", StringComparison.Ordinal) == true;

    /// <summary>
    /// True if a customer took the item. The new scene object stands in as the place from which it
    /// flies.
    /// </summary>
    private static bool Serve(string code) => DeliveryHandler.DeliverOrder(code, new SceneObject());

    private static int[] Counters(params string[] keys) => [.. keys.Select(key => Saved.GetInt(key))];
}
