/*
 * Plays the counter scene and checks both where customers are drawn and how long they walk. The
 * first test lets a Bot play one middle level per restaurant while a handler on Stepped inspects
 * every pair of customers after each step. It gathers faults as text instead of failing at once,
 * and also counts walkers and changeovers so that an empty scene can't pass. The second test
 * measures walking times from every seat against the distance to the entrance and the exit. Face
 * and IsSeen give the drawing checks their shared idea of a visible face.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

/// <summary>Customers coming and going at the counter, as the player sees them.</summary>
public sealed class SeatingTests
{
    /// <summary>Where the counter hides what is behind it.</summary>
    private const float CounterEdge = 380;

    /// <summary>Stage pixels a second.</summary>
    private const float WalkingPace = 500;

    /// <summary>The bubble stays a moment and closes before a customer who has been served steps down.</summary>
    private const double BubbleSeconds = 0.7;

    /// <summary>
    /// Length of one game step in seconds. The timing checks allow two of these, since arrivals and
    /// departures are noticed only when a step ends.
    /// </summary>
    private const double Step = 1.0 / GameTime.StepsPerSecond;

    public static TheoryData<int> EveryRestaurant => [.. GameData.restaurantUnlockOrder];

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void InAWholeLevelWalkersAreSeenAndPassBehindAndNothingCoversAFaceOrStandsBehindABubble(int restaurant)
    {
        // Integer division picks the middle level: 25 levels give level 12.
        int level = Restaurants.Numbered(restaurant).LevelCount / 2;
        var save = Saves.KitchenTaught(restaurant) + Saves.AllStations(restaurant);
        using var game = TestGame.LaunchLevel(restaurant, level, save);
        var (covered, walkersSeen, changeovers) = (new List<string>(), 0, 0);
        game.Stepped += () =>
        {
            // The handler also runs on steps outside a level, where there are no customers to
            // compare.
            if (!MainGameController.IsInLevel)
                return;
            // Each ordered pair is visited, so every customer is tested both as the one in front
            // and as the one behind.
            var present = game.Level.Customers;
            var floor = game.Level.View.Floor.Children.ToList();
            foreach (
                var (one, other) in present.SelectMany(one => present.Where(other => other != one), ValueTuple.Create)
            )
            {
                // A higher index among the floor's children counts as drawn later, hence on top. A
                // walker may be above another walker as long as it leaves the other's face free.
                if (one.IsWalking && floor.IndexOf(one.Owner) > floor.IndexOf(other.Owner))
                {
                    if (!other.IsWalking)
                        covered.Add($"a walker of seat {one.mySeat} drawn over seat {other.mySeat}");
                    else if (one.Owner.StageBounds.Contains(Face(other)))
                        covered.Add($"a walker of seat {one.mySeat} over the face of another, of seat {other.mySeat}");
                }
                if (other.requestBubble.IsLive && !one.IsWalking && other.requestBubble.StageBounds.Contains(Face(one)))
                    covered.Add($"seat {one.mySeat} behind the bubble of seat {other.mySeat}");
            }
            // Dishes in flight are found by the name "Delivery". A face already hidden by the
            // counter, a seated customer or a bubble can't be covered again, so IsSeen filters
            // those out.
            foreach (var dish in game.Level.View.Flights.Children.Where(each => each.Name == "Delivery"))
            foreach (var customer in present.Where(each => dish.StageBounds.Contains(Face(each)) && IsSeen(each)))
                covered.Add($"a dish over the face of seat {customer.mySeat}{(customer.IsWalking ? ", walking" : "")}");
            walkersSeen += present.Count(each =>
                each is { IsWalking: true, isLeaving: false } && Face(each).Y < CounterEdge
            );
            // Counts steps, not customers: each step with one customer leaving and another still
            // on the way in adds one.
            if (present.Any(each => each.isLeaving) && present.Any(each => !each.isOnSeat && !each.isLeaving))
                changeovers++;
        };

        new Bot(game).PlayLevel();

        // The same fault recurs step after step, so repeats are dropped and six different ones are
        // shown.
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct().Take(6)));
        Assert.True(walkersSeen > 0, "Nobody was seen walking in.");
        Assert.True(changeovers > 0, "Nobody came while another left.");
    }

    [Fact]
    public void TheWalkInAndOutTakesAsLongAsTheStreetIsFromEverySeat()
    {
        using var game = TestGame.LaunchLevel(1, 3, target: "T=900+ET=200+M=e", orders: [.. Enumerable.Repeat("M", 4)]);
        var time = game.Runtime.Time;
        var seatedAfter = new Dictionary<CustomerController, double>();
        game.Stepped += () =>
        {
            // TryAdd keeps the first value, so later steps don't overwrite the moment of sitting
            // down.
            foreach (var customer in game.SeatedCustomers)
                seatedAfter.TryAdd(customer, time.Now - customer.creationTime);
        };
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count, seconds: 60);

        // The loop runs over a copy because each customer drops out of the level's list before the
        // next one is sent off.
        foreach (var customer in game.Level.Customers.ToList())
        {
            double leftAt = time.Now;
            customer.Leave();
            game.Until(() => !game.Level.Customers.Contains(customer));

            float seat = Seats.Customer(customer.mySeat).X;
            // Distance over pace: a seat 1000 pixels from the entrance has to be reached in 2
            // seconds. The way out adds the bubble's 0.7 seconds.
            Assert.Equal((seat - Seats.EntranceX) / WalkingPace, seatedAfter[customer], 2 * Step);
            Assert.Equal(BubbleSeconds + (Seats.ExitX - seat) / WalkingPace, time.Now - leftAt, 2 * Step);
        }
    }

    /// <summary>
    /// Whether a face is in sight: a walker's is not below the counter's edge, nor while it passes behind somebody
    /// seated or a bubble.
    /// </summary>
    private static bool IsSeen(CustomerController customer) =>
        !customer.IsWalking
        || Face(customer).Y < CounterEdge
            && !MainGameController.Instance.Customers.Any(other =>
                (!other.IsWalking && other.Owner.StageBounds.Contains(Face(customer)))
                || (other.requestBubble.IsLive && other.requestBubble.StageBounds.Contains(Face(customer)))
            );

    /// <summary>
    /// A single point stands for the face, a third of the way down the figure: top 90 and height
    /// 300 give Y 190.
    /// </summary>
    private static Vector2 Face(CustomerController customer)
    {
        var figure = customer.Owner.StageBounds;
        return new(figure.Centre.X, figure.Top + figure.Height / 3);
    }
}
