namespace Velmora.Game.Services;

/// <summary>The exclusive offer's popup, which closes as soon as its product is asked for.</summary>
public sealed class ExclusiveOfferSetup : OfferPopup
{
    private const float LingerSeconds = 0.9f;

    public void BuyEO()
    {
        IapHandler.insatnce.BuyItems(Product.Exclusive_Offer);
        ClosePopup();
    }

    /// <summary>Closes the popup after a moment.</summary>
    public void HidethisPopup() => After(Wait.Seconds(LingerSeconds), ClosePopup);
}
