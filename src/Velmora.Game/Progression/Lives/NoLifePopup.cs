/*
 * Offers lives and closes once the player has got them: right away when TryBuy returns true, or
 * through the callback given to WatchVideo. A purchase that fails leaves the popup open.
 */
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
        LifeRefill.WatchVideo(watched: CloseLifePopup);
    }

    public void Dismiss()
    {
        Owner.PlayClick();
        CloseLifePopup();
    }

    public void CloseLifePopup() => CloseAndDestroy(seconds: ClosingSeconds);
}
