/*
 * Builds two pop-ups, the offer to remove ads and the notice that no video is ready, and gives
 * back the behaviour that runs each. Each method creates the behaviour first, because the footer
 * buttons take its methods as their actions, and then passes the same object to InPopup with the
 * finished panel.
 */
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
                Flourishes.Hero(Product.NO_ADDS.Picture, 260, new(0, -52)),
                ServicePanels.Sentence("Cook without interruptions!\nVideos for rewards stay.", 115),
                new Footer(
                    Footer.Other("Later", offer.CloseAdsPopup),
                    Footer.Main("Buy", offer.BuyRemoveAds).Priced(Product.NO_ADDS)
                ),
            },
        }.InPopup("RemoveAdsPopup", offer);
    }

    public static NoAdsAvailible BuildNoVideo(bool isOnline)
    {
        // Being online changes only the title; the sentence stays the same. NoAdsAvailible.Show
        // supplies the flag from the reachability check.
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
                ServicePanels.Sentence("No video is ready right now.\nPlease try again in a moment.", 90),
                new Footer(Footer.Main("OK", notice.ClosePopup)),
            },
        }.InPopup("NoVideoPopup", notice, Layers.System);
    }
}
