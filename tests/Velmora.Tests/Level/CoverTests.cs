/*
 * Fills every seat of a full kitchen, brings up all that the level can lay over the street, and
 * compares rectangles to find any piece that overlaps a customer or an order. Sights and pieces
 * are gathered from the same standing moment, and each overlap becomes a line of the failure
 * message.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Level;

/// <summary>What the level lays over the street leaves every customer and order in view, in every window.</summary>
public sealed class CoverTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void NoButtonNorBadgeOfTheLevelCoversACustomerOrAnOrder(int width, int height)
    {
        var options = new LaunchOptions { ScreenSize = new(width, height) }.AsTestBuild();
        var save = Saves.With(Booster.Candy.StockKey, 1) + Saves.With(SharedPreferences.diamondsCount, 100);
        using var game = KitchenHands.LaunchFullKitchen(Restaurants.Sundae.Number, orders: null, save, options);
        // Only with every seat taken is each place at the counter measured, along with the order
        // above it.
        game.Until(() => game.SeatedCustomers.Count() == Seats.Count, seconds: 60);

        // Everything the level can lay out up there at once: both boosters with their counts, the dial of time bought,
        // and the test build's buttons.
        game.Tap("Candy");
        game.Level.FreezeTime();
        game.Tap("Debug");
        game.Until(() => game.Shows("Win"));

        (string Name, Rect Bounds)[] sights =
        [
            .. game.SeatedCustomers.SelectMany(customer =>
                new[]
                {
                    ($"the customer at seat {customer.mySeat}", customer.Owner.StageBounds),
                    ($"the order at seat {customer.mySeat}", customer.requestBubble.StageBounds),
                }
            ),
        ];
        // Containers, hidden pieces and fully transparent ones cover nothing, so only live images
        // and labels that can be seen count. The query is lazy and runs again at each use below,
        // so the game must not be stepped in between.
        var pieces = new[] { "TopBar", "SideBoosters", "DebugWin" }
            .SelectMany(name => game.Runtime.Scenes.Find(name)!.SelfAndDescendants())
            .Where(piece => piece.IsLive && piece is Image or Label && piece.StageAlpha > 0);
        string[] covered =
        [
            .. pieces.SelectMany(piece =>
                sights
                    .Where(sight => sight.Bounds.Overlaps(piece.StageBounds))
                    .Select(sight => $"{piece.Name} {piece.GetType().Name} at {piece.StageBounds} covers {sight.Name}")
            ),
        ];

        // From here to the badge count, the checks make sure that the pieces were really there; an
        // empty bar would cover nothing and pass. Assert.Subset takes the larger set first.
        Assert.True(game.All<TopBar>().Single().TimerClock.Owner.IsLive);
        Assert.Subset(
            pieces.Select(piece => piece.Name).ToHashSet(),
            new HashSet<string> { "Candy", "Cup Cake", "Debug", "Win" }
        );
        Assert.Equal(2, pieces.OfType<Badge>().Count());
        Assert.True(covered.Length == 0, string.Join("\n", covered));
    }
}
