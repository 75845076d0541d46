using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class ReplayTests
{
    private const int Seafood = 2;

    /// <summary>The customers left, the clock and the target, as the top bar shows them.</summary>
    private static (string, string, string) TopBarFigures =>
        (
            TopBar.Instance.CustomersLeft.Label.Text,
            TopBar.Instance.Clock.Label.Text,
            TopBar.Instance.Gauge.targetTxt.Text
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BehindTheStartPopupOfAReplayTheKitchenIsTheLevelToCome(bool isWon)
    {
        using var game = KitchenHands.LaunchFullKitchen(Seafood, orders: null, Saves.With(SOcounter, 9));
        var cook = new KitchenHands(game);
        game.Until(() => game.SeatedCustomers.Count() >= 2);
        cook.PutBase();
        var pan = cook.PutRaw();
        if (isWon)
        {
            game.WinLevel();
            game.Until(() => game.Shows("Closed"), seconds: 2);
        }
        else
            game.LoseLevel();

        game.Tap("Replay");
        game.Until(() => game.CanTap("Start"), seconds: 2);

        Assert.Empty(game.All<CustomerController>());
        Assert.Empty(game.Objects<OrderBubble>());
        Assert.False(game.Shows("Closed"));
        Assert.True(pan.isEmpty && cook.Worktop.All<ServingPlate>().All(plate => plate.isEmpty));
        var behind = TopBarFigures;
        Assert.Equal(
            (GameData.customersOrder.Count.ToString(), TargetHandler.time.ToString(), $"0/{MainTarget.Amount}"),
            behind
        );

        var ended = game.Level;
        game.Tap("Start");
        game.Until(() => game.Level != ended && game.Level.IsRunning);
        Assert.Equal(behind, TopBarFigures);
    }
}
