/*
 * Builds the special offer's three pieces around one SpecialOfferScript: the object that carries
 * it, the map button and the popup. Build comes first, as the other two need its script.
 */
namespace Velmora.Game.Services;

public static class SpecialOfferLayout
{
    /// <summary>The map's special offer, which opens by itself on arrival.</summary>
    public static SpecialOfferScript Build(
        SceneObject freeGems,
        SceneObject returnerReward,
        SceneObject exclusiveButton
    ) =>
        new SceneObject("SpecialOffer").Attach(
            new SpecialOfferScript
            {
                WVTGGpopup = freeGems,
                returnerRewardPopup = returnerReward,
                ExclusiveOfferButton = exclusiveButton,
            }
        );

    /// <summary>The round button that opens the offer, with its 24-hour label.</summary>
    public static SceneObject BuildButton(SpecialOfferScript offer)
    {
        var button = OfferPopupLayout.BuildButton("Special offer", Product.PearlPack, out var timeLeft);
        // Forced, so that this button opens its own offer even while the exclusive one is running.
        button.Clicked = () => offer.OpenSpecilOfferStore(force: true);
        // Only the time plaque is hidden when the clock runs out; the button stays.
        button.Attach(new SpTimerBtn { text = timeLeft.Label, SpTimer = timeLeft });
        return button;
    }

    /// <summary>
    /// Dismissed runs on any closing, the two-minute timeout included, so the gift follows in each
    /// case.
    /// </summary>
    public static OfferPopup BuildPopup(SpecialOfferScript offer) =>
        OfferPopupLayout.Build(
            new OfferPopup { Dismissed = offer.CancelButton },
            "Special Offer",
            Product.PearlPack,
            offer.BuySpecialOffer1
        );
}
