namespace Velmora.Game.Services;

public static class AdsPopupLayout
{
    public static AdsPopup Build()
    {
        var offer = new AdsPopup();
        return new Panel(new(720, 520), "Remove Ads")
        {
            Children =
            {
                ServicePanels.Hero(Product.NO_ADDS.Picture, 260, new(0, -52)),
                ServicePanels.Sentence("Cook without interruptions! Videos for rewards stay.", 115),
                ServicePanels.Footer("Later", Pill.Orange, offer.CloseAdsPopup, x: -160, width: 240),
                ServicePanels.Footer("Buy", Pill.Green, offer.BuyRemoveAds, x: 130, width: 300).Priced(Product.NO_ADDS),
            },
        }.InPopup("RemoveAdsPopup", offer);
    }

    public static NoAdsAvailible BuildNoVideo(bool isOnline)
    {
        var notice = new NoAdsAvailible();
        return new Panel(new(640, 460), isOnline ? "No Video" : "No Connection")
        {
            Children =
            {
                new Image("icons/video")
                {
                    Size = new Vector2(160),
                    Y = -50,
                    Rotation = -8,
                },
                new Image("rewards/warning") { Size = new Vector2(84), Position = new(76, -4) },
                ServicePanels.Sentence("No video is ready right now. Please try again in a moment.", 90),
                ServicePanels.Footer("OK", Pill.Green, notice.ClosePopup),
            },
        }.InPopup("NoVideoPopup", notice, Layers.System);
    }
}
