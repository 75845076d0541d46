/*
 * Showing goes through UnlessRemoved, so these calls do nothing before the network has started or
 * once ads are removed. Wins, losses, pauses and popups first check a saved switch, and popups
 * feed the pause counter.
 */
namespace Velmora.Game.Services;

// Interstitials and banners, and the remote switches and counters that gate them.
public sealed partial class AdsHandler
{
    private const int PausesPerAd = 2;
    private const int PopupsPerPause = 3;

    public void ShowInterAds() => UnlessRemoved?.ShowInterstitialAd();

    public void ShowAdsAtGameWin() => ShowIfOn(SharedPreferences.CanShowGameWinAds);

    public void ShowAdsAtGameOver() => ShowIfOn(SharedPreferences.CanShowGameLossAds);

    public void ShowAdsAtPause()
    {
        // A pause is not counted while the switch is off. Otherwise the first raises the counter
        // to 1 and shows nothing; the second reaches 2, resets it and asks for an ad.
        if (!IsOn(SharedPreferences.CanShowPauseAds) || Saved.Add(SharedPreferences.PauseAdsCounter) < PausesPerAd)
            return;
        Saved.SetInt(SharedPreferences.PauseAdsCounter, 0);
        ShowInterAds();
    }

    /// <summary>Every third closed popup counts as a pause.</summary>
    public void ShowPopupsAds()
    {
        if (!IsOn(SharedPreferences.CanShowPopupAds) || AreAdsRemoved)
            return;
        // Popups 3 and 6 each add a pause, so with no other pauses the sixth asks for the ad,
        // provided the pause switch is on too.
        if (Saved.Add(SharedPreferences.PopupAdsSkipCount) % PopupsPerPause == 0)
            ShowAdsAtPause();
    }

    public void ShowBannerAd()
    {
        if (UnlessRemoved is { HasRectangle: true } network)
            network.ShowBannerAd(AdPosition.Bottom);
    }

    /// <summary>
    /// Goes through Network, not UnlessRemoved, so a banner can still be hidden after ads are
    /// removed.
    /// </summary>
    public void HideBannerAd() => Network?.HideBannerAd();

    /// <summary>Shows the medium rectangle at the top left.</summary>
    public void ShowMrecAd()
    {
        if (UnlessRemoved is { HasRectangle: true } network)
            network.ShowBannerAd1(AdPosition.TopLeft);
    }

    public void HideMrecAd() => Network?.HideBannerAd12();

    private static bool IsOn(string remoteSwitch) => Saved.GetInt(remoteSwitch) == 1;

    private void ShowIfOn(string remoteSwitch)
    {
        if (IsOn(remoteSwitch))
            ShowInterAds();
    }
}
