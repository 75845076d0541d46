namespace Velmora.Game.Services;

/// <summary>The exclusive offer's popup, which closes as soon as its product is asked for.</summary>
public sealed class ExclusiveOfferSetup : OfferPopup
{
    public void BuyEO()
    {
        IapHandler.insatnce.Buy(Product.Exclusive_Offer);
        ClosePopup();
    }
}
