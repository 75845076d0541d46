/*
 * Builds the content of the five store pages, which StoreLayout places under their tabs. Buttons
 * call back into the StoreManager passed in, and the parts that it must change later are stored in
 * its View during building. The gems, boosters and offers pages therefore do more than return a
 * picture: leaving one out would leave the View without parts that StoreManager uses. Cards of one
 * kind share a helper that also sets the height of their button.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>What each tab of the store holds. A product's button is named "Buy" and its title.</summary>
public static class StorePagesLayout
{
    /// <summary>
    /// Fits the page height of 448 in StoreLayout with 12 to spare above and below when centred.
    /// </summary>
    private const float TallCard = 424;

    /// <summary>
    /// Four of these and three gaps of 8 take 1136 of the page's width of 1168.
    /// </summary>
    private static readonly Vector2 GemTile = new(278, 210);
    /// <summary>
    /// Three of these and two gaps of 8 take 1138 of the page's width of 1168.
    /// </summary>
    private static readonly Vector2 BoosterTile = new(374, 138);

    /// <summary>
    /// The coins page needs nothing from the View, as its texts are fixed when it is built. The
    /// amount is read from AdsHandler at that moment.
    /// </summary>
    public static SceneObject Coins(StoreManager store) =>
        new Image("rewards/slot-gold")
        {
            Size = new(860, 380),
            Children =
            {
                Flourishes.Hero("rewards/coins-bag", 250, new(-220, -5)),
                new Label($"{AdsHandler.VideoCoins} Free Coins", TextStyles.Outlined(58, Palette.DarkOrange))
                {
                    Position = new(170, -105),
                },
                new Paragraph("Watch a short video, and the coins are yours.", new(400, 90), 30)
                {
                    Position = new(170, -18),
                },
                new PillButton("Watch", Pill.Green, new(300, 100), store.RewardCoins, "icons/video")
                {
                    Name = "Free coins",
                    Position = new(170, 95),
                },
            },
        };

    public static SceneObject Gems(StoreManager store)
    {
        // Starts empty because StoreManager writes the number of free gems into it whenever the
        // store is enabled.
        store.View.freegemstxt = GemTitle("");
        var free = new PillButton("Free", Pill.Blue, new(190, 64), store.RewardGems, "icons/video")
        {
            Name = "Free gems video",
        };
        // The free video takes the first cell, and the gem heaps follow in the order of
        // Product.GemHeaps.
        return new Grid(4, new(8, 6))
        {
            Children =
            {
                GemCard("kit/slot-selected", "store/free-gems", store.View.freegemstxt, free),
                Product.GemHeaps.Select(heap =>
                    GemCard("kit/slot", heap.Picture, GemTitle(heap.Title), BuyButton(store, heap))
                ),
            },
        };
    }

    public static SceneObject Boosters(StoreManager store) =>
        new Grid(3, new(8, 6)) { Children = { Booster.All.Select(booster => BoosterCard(store, booster)) } };

    /// <summary>
    /// Each card is 224 wide, so five with their gaps of 6 would take 1144 of the page's 1168.
    /// </summary>
    public static SceneObject Packs(StoreManager store) =>
        new Row(gap: 6)
        {
            Children = { Product.Packs.Select(pack => BundleCard(pack, "kit/slot", 224, BuyButton(store, pack))) },
        };

    public static SceneObject Offers(StoreManager store)
    {
        const float width = 372;
        // Kept in the View because StoreManager checks on every update whether ads are removed,
        // and disables this button once they are.
        store.View.removeAdsBtn = BuyButton(store, Product.NO_ADDS);
        var noAds = BundleCard(Product.NO_ADDS, "kit/slot-booster", width, store.View.removeAdsBtn);
        noAds.Add(new Paragraph("No more ads between levels, and no banners. For ever!", new(290, 110), 26) { Y = 62 });
        // Kept in the View so that StoreManager can hide the whole card when the store is enabled
        // with the remote switch on.
        store.View.ExclusiveOffer = Offer(Product.Exclusive_Offer);
        // Three cards of 372 and two gaps of 10 take 1136 of the page's 1168.
        return new Row(gap: 10) { Children = { noAds, store.View.ExclusiveOffer, Offer(Product.OneTimeOffer) } };

        Image Offer(Product offer) => BundleCard(offer, "rewards/slot-gold", width, BuyButton(store, offer));
    }

    /// <summary>
    /// The click goes through store.Buy, and Priced attaches the component that keeps the label on
    /// the price. Priced returns the same button, so callers can still move it or store it.
    /// </summary>
    private static PillButton BuyButton(StoreManager store, Product product) =>
        new PillButton($"Buy {product.Title}", Pill.Green, new(190, 64), () => store.Buy(product)).Priced(product);

    private static Label GemTitle(string text) => new(text, TextStyles.Plain(28)) { Y = -80 };

    private static Image GemCard(Sprite face, Sprite picture, Label title, Button buy)
    {
        // Overrides any height the button had. At 64 high it ends at 98, within the tile's lower
        // edge at 105.
        buy.Y = 66;
        return new Image(face)
        {
            Size = GemTile,
            Children =
            {
                new Image(picture) { Size = new(150, 114), Y = -11 },
                title,
                buy,
            },
        };
    }

    /// <summary>
    /// Also enters the card's badge in View.Stocks: the assignment yields the badge, which becomes
    /// a child in the same step. StoreManager writes the stock into it on each update, and
    /// BuyBoosters looks it up as the target of the flying boosters, so a booster sold without this
    /// entry would fail there. The price on the button is read once, when the card is built.
    /// </summary>
    private static Image BoosterCard(StoreManager store, Booster booster) =>
        new("kit/slot")
        {
            Size = BoosterTile,
            Children =
            {
                new Image(booster.Icon) { Size = new Vector2(96), Position = new(-122, -6) },
                (store.View.Stocks[booster] = new Badge { Position = new(-84, 32) }),
                new Label($"{booster.Name} x{StoreManager.BoostersPerPurchase}", TextStyles.Plain(27))
                {
                    Position = new(54, -40),
                    MaxWidth = 232,
                },
                new PillButton(
                    $"{StoreManager.PriceOf(booster)}",
                    Pill.Green,
                    new(166, 66),
                    () => store.BuyBoosters(booster),
                    "icons/gem"
                )
                {
                    Name = $"Buy {booster.Name}",
                    Position = new(28, 16),
                },
                new RoundButton(
                    $"About {booster.Name}",
                    "rewards/info",
                    () => store.OpenBoosterInfoPopup(booster),
                    RoundButton.Teal,
                    56
                )
                {
                    Position = new(146, 16),
                },
            },
        };

    /// <summary>
    /// The contents hang from their top edge at -16, so longer ones grow downwards and leave the
    /// picture alone. At scale 1 they are about 140 high and end near 124, just above the button,
    /// whose top is at 134. A product without gems adds an empty column here, which leaves room for
    /// other text.
    /// </summary>
    private static Image BundleCard(Product product, Sprite face, float width, Button buy)
    {
        buy.Y = 166;
        var contents = ProductContents.Build(product, scale: 1);
        (contents.Pivot, contents.Y) = (Anchors.Top, -16);
        return new Image(face)
        {
            Size = new(width, TallCard),
            Children =
            {
                new Image("kit/glow") { Size = new Vector2(220), Y = -90 },
                new Image(product.Picture) { Size = new(190, 148), Y = -90 },
                new Label(product.Title, TextStyles.Plain(29)) { Y = -182, MaxWidth = width - 30 },
                contents,
                buy,
            },
        };
    }
}
