/*
 * Ends a level with customers seated and food on the stove, then checks that the kitchen behind
 * the start popup already belongs to the next attempt. The figures of the top bar are read twice,
 * behind the popup and after Start. They must match both times, so the level shown has to be the
 * very one that is played.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class ReplayTests
{
    private const int Seafood = 2;

    /// <summary>The customers left, the clock, the target and the bans, as the top bar shows them.</summary>
    private static (string, string, string, string) TopBarFigures
    {
        get
        {
            var bar = TopBar.Instance;
            string bans = string.Join(",", bar.Bans.Children.Select(badge => badge.Name));
            return (bar.CustomersLeft.Label.Text, bar.Clock.Label.Text, bar.Gauge.targetTxt.Text, bans);
        }
    }

    [Theory]
    [InlineData("Replay", true)]
    [InlineData("Replay", false)]
    [InlineData("Next", true)]
    public void BehindTheStartPopupOfTheNextAttemptTheKitchenIsTheLevelToCome(string button, bool isWon)
    {
        using var game = TestGame.LaunchLevel(
            Seafood,
            15,
            Saves.KitchenTaught(Seafood) + Saves.AllStations(Seafood) + Saves.With(SOcounter, 9),
            target: "T=400+T=burn+ET=200"
        );
        var cook = new KitchenHands(game);
        // Fills seats, a plate and a pan first, or the checks for an empty kitchen would prove
        // nothing.
        game.Until(() => game.SeatedCustomers.Count() >= 2);
        cook.PutBase();
        var pan = cook.PutRaw();
        if (isWon)
        {
            game.WinLevel();
            // Waits for the sign to appear, so that its absence later shows it was taken down.
            game.Until(() => game.Shows("Closed"), seconds: 2);
        }
        else
            game.LoseLevel();

        game.Tap(button);
        game.Until(() => game.CanTap("Start"), seconds: 2);

        Assert.Empty(game.All<CustomerController>());
        Assert.Empty(game.Objects<OrderBubble>());
        Assert.False(game.Shows("Closed"));
        Assert.True(pan.isEmpty && cook.Worktop.All<ServingPlate>().All(plate => plate.isEmpty));
        var behind = TopBarFigures;
        string bans = string.Join(",", TargetHandler.Bans());
        // The expected figures come from the newly generated level, with the score back at 0.
        Assert.Equal(
            (GameData.customersOrder.Count.ToString(), TargetHandler.time.ToString(), $"0/{MainTarget.Amount}", bans),
            behind
        );

        // Keeps the finished level to compare with, so the wait ends only when a new one is
        // running.
        var ended = game.Level;
        game.Tap("Start");
        game.Until(() => game.Level != ended && game.Level.IsRunning);
        Assert.Equal(behind, TopBarFigures);
    }
}
