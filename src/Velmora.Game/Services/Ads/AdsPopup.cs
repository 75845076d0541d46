/*
 * Records the player's choice in analytics, then either starts the purchase or requests the win
 * interstitial and closes.
 */
namespace Velmora.Game.Services;

/// <summary>The offer, after a level, to remove the ads.</summary>
public sealed class AdsPopup : PopupBehaviour
{
    public void BuyRemoveAds()
    {
        Owner.PlayClick();
        Saved.SetFlag(SharedPreferences.fromAdsPopup, true);
        TrackAnalytics.Instance.AnalyticsRemoveAds(RemoveAdsAction.Buy);
        QzrController.RemoveAds();
        // Closing waits for the saved flag, so the popup stays open until the removal has taken
        // effect.
        After(Wait.Until(() => AdsHandler.AreAdsRemoved), () => CloseAndDestroy());
    }

    public void CloseAdsPopup()
    {
        Owner.PlayClick();
        TrackAnalytics.Instance.AnalyticsRemoveAds(RemoveAdsAction.Later);
        AdsHandler.Instance.ShowAdsAtGameWin();
        CloseAndDestroy();
    }
}
