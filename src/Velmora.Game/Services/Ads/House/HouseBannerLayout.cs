/*
 * Builds the picture that HouseBanner places: a wide strip for the banner format and a 300 by 250
 * card for any other. Both advertise the same kind of feature, with the restaurant's name and
 * slogan, and Build adds what they share.
 */
namespace Velmora.Game.Services;

public static class HouseBannerLayout
{
    public static SceneObject Build(AdFormat format, HouseFeature feature)
    {
        var card = format == AdFormat.Banner ? Banner(feature) : Rectangle(feature);
        // One below the system layer, which the house card and the no-video notice use, so the
        // banner sorts beneath them.
        card.SortOrder = Layers.System - 1;
        card.Add(new Plaque("Ad", 58, 26) { Anchor = Anchors.TopRight, Position = new(-40, 20) });
        return card;
    }

    /// <summary>
    /// The dish is centred at -215 and 62 wide, so it ends at -184; the slogan, at most 370 wide
    /// around 10, starts no further left than -175.
    /// </summary>
    private static Image Banner(HouseFeature feature) =>
        new("rewards/slot-gold")
        {
            Name = "HouseBanner",
            Size = new(520, 72),
            SliceScale = 0.5f,
            Children =
            {
                new Image(feature.Dishes.First()) { Size = new Vector2(62), Position = new(-215, -2) },
                new Label(feature.Restaurant.Name, TextStyles.Plain(26)) { Position = new(10, -15) },
                new Label(feature.Slogan, TextStyles.Sentence(20)) { Position = new(10, 12), MaxWidth = 370 },
            },
        };

    private static Image Rectangle(HouseFeature feature) =>
        new("kit/slot-booster")
        {
            Name = "HouseRectangle",
            Size = new(300, 250),
            Children =
            {
                new Image(feature.Restaurant.Truck) { Size = new(224, 166), Y = -30 },
                new Label(feature.Restaurant.Name, TextStyles.Outlined(28, Palette.DarkBlue))
                {
                    Y = 64,
                    MaxWidth = 270,
                },
                new Label(feature.Slogan, TextStyles.Sentence(17)) { Y = 93, MaxWidth = 264 },
            },
        };
}
