/*
 * Runs the free-gems prompt: one button starts a rewarded video and leaves the prompt open, the
 * other opens the store's gems tab and then hides the prompt, ready for another showing.
 */
namespace Velmora.Game.Services;

/// <summary>Offers a few gems for a video, or more from the store.</summary>
public sealed class BuyGemsScript : PopupBehaviour
{
    public required Label DescriptiopnTxt { get; init; }

    public void WatchAdsBtnClicked()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayVideoFor(VideoReward.Gems);
    }

    public void BuyGemsBtnClicked()
    {
        StoreManager.Open(StoreTab.Gems);
        CloseBtnPressed();
    }

    public void CloseBtnPressed()
    {
        Owner.PlayClick();
        CloseAndHide();
    }

    protected override void OnEnabled() =>
        DescriptiopnTxt.Text = $"Watch a video to GET {AdsHandler.VideoGems} FREE GEMS";
}
