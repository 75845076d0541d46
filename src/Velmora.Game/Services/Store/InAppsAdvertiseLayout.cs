/*
 * Builds both teaser cards, inactive, and one InAppsAdvertisePopups that owns them. That component
 * decides after a delay whether to reveal either card, so nothing shows at first. The cards must
 * exist before the component, which requires them, and so their buttons get their click handlers
 * last.
 */
namespace Velmora.Game.Services;

public static class InAppsAdvertiseLayout
{
    /// <summary>The teaser beside an after-level popup, 200 by 280.</summary>
    public static SceneObject Build()
    {
        var teaser = new InAppsAdvertisePopups
        {
            removeAds = Offer("Remove Ads", Product.NO_ADDS, out var buyNoAds),
            dailyPack = Offer("Daily Pack", Product.GEMS_350, out var buyPack),
        };
        (buyNoAds.Clicked, buyPack.Clicked) = (teaser.BuyRemoveAds, teaser.BuyDailyPack);
        return new SceneObject("Teaser") { Components = { teaser }, Children = { teaser.removeAds, teaser.dailyPack } };
    }

    /// <summary>
    /// The button is handed back through the out parameter because its handler belongs to the
    /// teaser, which is not yet built at this point.
    /// </summary>
    private static Image Offer(string heading, Product product, out Button buy)
    {
        buy = new PillButton($"Buy {heading}", Pill.Teal, new(170, 66)) { Y = 92 }.Priced(product);

        return new Image("rewards/slot-gold")
        {
            Name = heading,
            Size = new(200, 280),
            Active = false,
            Children =
            {
                new Image(product.Picture) { Size = new(170, 132), Y = -46 }.Bobbing(4),
                new Plaque(heading, 196, 44) { Anchor = Anchors.Top, Y = 4 },
                new Label(product.Title, TextStyles.Plain(28)) { Y = 38 },
                buy,
            },
        };
    }
}
