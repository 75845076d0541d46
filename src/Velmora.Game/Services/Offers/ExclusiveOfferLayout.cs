/*
 * Builds the exclusive offer's map button and its popup from the shared offer layout. The button's
 * timer opens the popup when clicked.
 */
namespace Velmora.Game.Services;

public static class ExclusiveOfferLayout
{
    /// <summary>The map's round button, hidden. Show it before starting its countdown.</summary>
    public static CountDownTimer BuildButton()
    {
        var button = OfferPopupLayout.BuildButton("Exclusive offer", Product.Exclusive_Offer, out var timeLeft);
        var timer = button.Attach(new CountDownTimer { TimerText = timeLeft.Label });
        (button.Active, button.Clicked) = (false, button.PlayClick + (Action)timer.OpenPopup);
        return timer;
    }

    public static ExclusiveOfferSetup BuildPopup()
    {
        var (offer, product) = (new ExclusiveOfferSetup(), Product.Exclusive_Offer);
        // The product's own title makes the card read "You get", and DefaultPrice stands in until
        // the store names a price.
        return OfferPopupLayout.Build(offer, product.Title, product, offer.BuyEO, product.DefaultPrice);
    }
}
