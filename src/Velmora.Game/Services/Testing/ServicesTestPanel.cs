namespace Velmora.Game.Services;

/// <summary>Shows each kind of ad on demand, whatever the remote switches say. Test builds only.</summary>
public sealed class ServicesTestPanel
{
    /// <summary>Arms the interstitial, the video and the banner.</summary>
    public bool Force { get; set; }

    private static AdNetworkConfig? Network => AdsHandler.Instance.Network;

    private AdNetworkConfig? Armed => Force ? Network : null;

    public static void ForceAppopen() => Network?.ShowAppOpenAd();

    public static void ForceMrec() => Network?.ShowBannerAd1(AdPosition.Bottom);

    public void ForceInter() => Armed?.ShowInterstitialAd();

    public void ForceReward() => Armed?.ShowRewardedAd();

    public void ForceBanner()
    {
        Armed?.HideBannerAd();
        Armed?.HideBannerAd12();
        Armed?.ShowBannerAd(AdPosition.Bottom);
    }
}
