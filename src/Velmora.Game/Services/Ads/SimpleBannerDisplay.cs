namespace Velmora.Game.Services;

/// <summary>Shows the bottom banner, and the rectangle, for as long as its screen is shown.</summary>
public sealed class SimpleBannerDisplay : Component
{
    public bool dontShowMrec { get; init; }

    protected override void OnEnabled()
    {
        AdsHandler.Instance.ShowBannerAd();
        if (!dontShowMrec)
            AdsHandler.Instance.ShowMrecAd();
    }

    protected override void OnDisabled()
    {
        AdsHandler.Instance.HideBannerAd();
        AdsHandler.Instance.HideMrecAd();
    }
}
