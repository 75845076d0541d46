using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

/// <summary>Customers coming and going at the counter, as the player sees them.</summary>
public sealed class SeatingTests
{
    private const double LongestNearSeconds = 0.2;

    /// <summary>Stage pixels a second.</summary>
    private const float WalkingPace = 500;

    /// <summary>The bubble stays a moment and closes before a customer who has been served steps down.</summary>
    private const double BubbleSeconds = 0.7;

    private const double Step = 1.0 / GameTime.StepsPerSecond;

    public static TheoryData<int> EveryRestaurant => [.. GameData.restaurantUnlockOrder];

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void InAWholeLevelNobodyComesNearAnotherCustomerNorStandsBehindABubble(int restaurant)
    {
        int level = Restaurants.Numbered(restaurant).LevelCount / 2;
        var save = Saves.KitchenTaught(restaurant) + Saves.AllStations(restaurant);
        using var game = TestGame.LaunchLevel(restaurant, level, save);
        var nearSince = new Dictionary<(CustomerController, CustomerController), double>();
        var (longestNear, facesCovered, changeovers) = (0.0, new List<string>(), 0);
        game.Stepped += () =>
        {
            if (!MainGameController.IsInLevel)
                return;
            double now = game.Runtime.Time.Now;
            var present = game.Level.Customers;
            foreach (
                var (one, other) in present.SelectMany(one => present.Where(other => other != one), ValueTuple.Create)
            )
            {
                if (Vector2.Distance(one.Owner.StagePosition, other.Owner.StagePosition) >= Seats.Width)
                    nearSince.Remove((one, other));
                else if (!nearSince.TryAdd((one, other), now))
                    longestNear = Math.Max(longestNear, now - nearSince[(one, other)]);
                if (other.requestBubble.IsLive && other.requestBubble.StageBounds.Contains(Face(one)))
                    facesCovered.Add($"seat {one.mySeat} behind the bubble of seat {other.mySeat}");
            }
            if (present.Any(each => each.isLeaving) && present.Any(each => !each.isOnSeat && !each.isLeaving))
                changeovers++;
        };

        new Bot(game).PlayLevel();

        Assert.InRange(longestNear, 0, LongestNearSeconds);
        Assert.Empty(facesCovered.Distinct());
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
            foreach (var customer in game.SeatedCustomers)
                seatedAfter.TryAdd(customer, time.Now - customer.creationTime);
        };
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count, seconds: 60);

        foreach (var customer in game.Level.Customers.ToList())
        {
            double leftAt = time.Now;
            customer.Leave();
            game.Until(() => !game.Level.Customers.Contains(customer));

            float seat = Seats.Customer(customer.mySeat).X;
            Assert.Equal((seat - Seats.EntranceX) / WalkingPace, seatedAfter[customer], 2 * Step);
            Assert.Equal(BubbleSeconds + (Seats.ExitX - seat) / WalkingPace, time.Now - leftAt, 2 * Step);
        }
    }

    private static Vector2 Face(CustomerController customer)
    {
        var figure = customer.Owner.StageBounds;
        return new(figure.Centre.X, figure.Top + figure.Height / 3);
    }
}
