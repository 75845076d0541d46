namespace Velmora.Game.Progression;

/// <summary>The life store, behind the plus of the heart counter.</summary>
public sealed class LifeTimeShop : PopupBehaviour
{
    /// <summary>The refill's button.</summary>
    public Button fiveLife { get; set; } = null!;

    /// <summary>The button that leads to the video for a life.</summary>
    public Button FreeLife { get; set; } = null!;

    public void BuyRefill()
    {
        Owner.PlayClick();
        if (!InitScript.Instance.IsFull)
            LifeRefill.TryBuy();
    }

    public void OfferVideo()
    {
        Owner.PlayClick();
        InitScript.Instance.ShowBuyLifePopup();
    }

    public void OnInfoButtons(int InfoID)
    {
        Owner.PlayClick();
        Saved.SetInt(SharedPreferences.InfoPopupID, InfoID);
        PopupReferences.instance.InfoPopup.Open();
    }

    public void Dismiss()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }

    protected override void OnUpdate() => fiveLife.Interactable = FreeLife.Interactable = !InitScript.Instance.IsFull;
}
