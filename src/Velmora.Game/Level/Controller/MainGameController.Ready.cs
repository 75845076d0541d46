using Velmora.Game.Kitchen;

namespace Velmora.Game.Level;

// After the result: the kitchen that stays behind the start popup of the next attempt.
public sealed partial class MainGameController
{
    /// <summary>
    /// Shows, behind a level start popup that opens over this ended level, the kitchen as the level to come begins:
    /// nobody at the counter, nothing left on the worktop, the sign down and the top bar at the coming level's
    /// figures. It changes only what is seen. The ended level stays over, and starting the next one loads it afresh.
    /// </summary>
    public static void ShowComingLevel()
    {
        if (!IsInLevel || !gameIsFinished)
            return;
        var view = Instance.View;
        view.Floor.Active = view.Bubbles.Active = view.Flights.Active = false;
        foreach (var coins in view.CollectableCoins)
            coins.Active = false;
        if (view.Kitchen is Worktop worktop)
            worktop.ClearAway();
        TopBar.Instance.ShowComingLevel(GameData.customersOrder.Count, TargetHandler.time);
    }
}
