/*
 * Handles the taps in the life store and, on each update, disables both offers while the lives are
 * full. Buying or watching does not close the popup from here; Dismiss does.
 */
namespace Velmora.Game.Progression;

/// <summary>The life store, behind the plus of the heart counter.</summary>
public sealed class LifeTimeShop : PopupBehaviour
{
    public required LifeOffers Offers { get; init; }

    public void BuyRefill()
    {
        Owner.PlayClick();
        if (!InitScript.Instance.IsFull)
            LifeRefill.TryBuy();
    }

    public void WatchVideo()
    {
        Owner.PlayClick();
        LifeRefill.WatchVideo();
    }

    public void OnInfoButtons(int InfoID)
    {
        Owner.PlayClick();
        // Open takes no argument, so the topic travels through this setting and must be saved
        // first.
        Saved.SetInt(SharedPreferences.InfoPopupID, InfoID);
        PopupReferences.instance.InfoPopup.Open();
    }

    public void Dismiss()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }

    protected override void OnUpdate() =>
        Offers.fiveLife.Interactable = Offers.WatchAdBtn.Interactable = !InitScript.Instance.IsFull;
}
