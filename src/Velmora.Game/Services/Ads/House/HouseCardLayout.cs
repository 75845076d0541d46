/*
 * Builds the full-screen house ad: a framed, clipped film with the restaurant's name, a progress
 * bar and a close button. Film stages the scene from a street, a truck, the dishes and the slogan,
 * and Dish and PopIn time their entrances. The frame holds game time, so the film's moves and
 * pop-ins run in real time, as does the countdown in HouseCard.
 */
namespace Velmora.Game.Services;

public static class HouseCardLayout
{
    private const float SceneryScale = 0.8f;

    private static readonly Vector2 Screen = new(1090, 530);

    public static HouseCard Build(HouseFeature feature, bool isRewarded, IAdListener listener)
    {
        // The bar is made before the card, which requires it, and the card before the frame, whose
        // close button calls it. The same bar is then placed in the frame, so the card's updates
        // show there.
        var progress = new ProgressBar(560, 56, gold: true) { Anchor = Anchors.Bottom, Y = -22 };
        var card = new HouseCard(isRewarded, listener) { Progress = progress };
        var frame = new Image("kit/panel")
        {
            Size = Screen + new Vector2(56, 64),
            Y = 14,
            Components = { new HoldsGameTime() },
            Children =
            {
                new Box(Palette.Cocoa)
                {
                    Size = Screen + new Vector2(8),
                    Y = -4,
                    CornerRadius = 6,
                },
                Film(feature),
                new Ribbon(feature.Restaurant.Name, wide: true) { Anchor = Anchors.Top, Y = 14 },
                new Plaque("House ad", 170) { Anchor = Anchors.BottomLeft, Position = new(150, -22) },
                progress,
                new Button("Close ad", "kit/button-close", card.CloseEarly)
                {
                    Anchor = Anchors.TopRight,
                    Position = new(-4, 8),
                },
            },
        };
        return frame.InPopup("HouseCard", card, Layers.System);
    }

    /// <summary>The truck rolls in, and its dishes pop up one after another.</summary>
    private static SceneObject Film(HouseFeature feature)
    {
        var street = new Image("map/street") { Size = Stage.Bleed.Size * SceneryScale, Position = new(-100, -20) };
        // The move lasts 6 seconds against a countdown of 5, so the street is still sliding when
        // the card starts to close.
        street.MoveTo(street.Position with { X = 100 }, HouseCard.Seconds + 1).InRealTime();

        // The truck starts a whole film width left of the centre, where the clipping hides it, and
        // stops at -280, leaving the right side for the dishes.
        var truck = new SceneObject
        {
            Position = new(-Screen.X, 10),
            Children = { new Image(feature.Restaurant.Truck).Bobbing(3, 0.3f) },
        };
        truck.MoveTo(truck.Position with { X = -280 }, 1.1f).InRealTime();

        var slogan = new Label(feature.Slogan, TextStyles.Outlined(44)) { Y = 196, MaxWidth = Screen.X - 80 };
        return new SceneObject
        {
            Size = Screen,
            Y = -4,
            ClipsChildren = true,
            Children = { street, truck, feature.Dishes.Select(Dish), PopIn(slogan, 1.9f) },
        };
    }

    /// <summary>
    /// The first dish is the large one with the sunburst; later ones are smaller and lower, on
    /// either side of it. HouseFeature gives three, and a fourth would land on the third. Their
    /// delays are 0.7, 1.05 and 1.4 seconds, so the last is fully grown at 1.8, just before the
    /// slogan starts at 1.9.
    /// </summary>
    private static SceneObject Dish(Sprite dish, int order)
    {
        var (size, place) = order switch
        {
            0 => (270f, new Vector2(255, -10)),
            1 => (160f, new Vector2(70, 80)),
            _ => (160f, new Vector2(445, 80)),
        };
        var shown = new SceneObject { Position = place };
        if (order == 0)
            shown.Add(Flourishes.Sunburst(520));
        shown.Add(new Image(dish) { Size = new Vector2(size) }.Bobbing(8, 0.9f + 0.15f * order));
        shown.Add(Flourishes.Twinkles(new Vector2(size), rate: 3));
        return PopIn(shown, 0.7f + 0.35f * order);
    }

    private static SceneObject PopIn(SceneObject target, float delay)
    {
        // The scale is zeroed at once, as the target would otherwise stand at full size until its
        // delay is over.
        target.Scale = Vector2.Zero;
        target.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
        return target;
    }
}
