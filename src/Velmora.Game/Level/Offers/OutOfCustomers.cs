/*
 * Saves how more customers were obtained, then reports either answer to the level and to
 * analytics.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Offers more customers when the last one has left before the target is reached.</summary>
public sealed class OutOfCustomers() : ContinueOffer(Booster.MoreCustomers, SharedPreferences.oocpu)
{
    /// <summary>
    /// Sound is muted at once, but time stops a second later: opened at 20, the offer freezes the
    /// level from 21.
    /// </summary>
    protected override float GraceSeconds => 1;

    protected override void Grant(bool byVideo)
    {
        // Saved before Answer, so the level is called back with these values in place.
        Saved.SetInt(SharedPreferences.video, byVideo ? 1 : 0);
        Saved.SetFlag(SharedPreferences.OutOfCustomersPurchased, true);
        Saved.Add(SharedPreferences.AC_buyCustomer);
        Answer(MoreCustomersAction.Buy_Customers_with_Gems);
    }

    protected override void Decline() => Answer(MoreCustomersAction.Closed_Popup);

    private static void Answer(MoreCustomersAction action)
    {
        MainGameController.canShowOutOfCustomerPop = false;
        MainGameController.Instance.ShowOutOfCustomersPop();
        TrackAnalytics.Instance.AnalyticsMoreCustomer(action);
    }
}
