using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>Offers lives for gems or for a video.</summary>
public sealed class NoLifePopup : PopupBehaviour
{
    private const float ClosingSeconds = 0.65f;

    public void OnBuyWithGems()
    {
        Owner.PlayClick();
        if (LifeRefill.TryBuy())
            CloseLifePopup();
    }

    public void OnWatchAds()
    {
        Owner.PlayClick();
        TrackAnalytics.Instance.AnalyticsLifePopup(LifeAction.Watch_Video_For_life);
        AdsHandler.Instance.PlayVideoFor(VideoReward.AddLife, watched: CloseLifePopup);
    }

    public void CloseLifePopup() => CloseAndDestroy(seconds: ClosingSeconds);
}
