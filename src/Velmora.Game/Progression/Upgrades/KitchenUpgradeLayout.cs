using static Velmora.Game.Progression.UpgradeSlot;

namespace Velmora.Game.Progression;

public static class KitchenUpgradeLayout
{
    private const float TileGap = 14;
    private const float FrameWidth = 96;

    private static readonly Vector2 CardPadding = new(36, 46);

    private static readonly Shelf Drink = new("Drink", DrinkMachine, DrinkProduct);
    private static readonly Shelf Side = new("Side Order", SideMachine, SideProduct);

    private static readonly Shelf[][] TwoDishes =
    [
        [new("Main Dish", MainPlates, MainBurner, MainProduct), Drink],
        [new("Appetizer", AppetizerPlates, AppetizerBurner, AppetizerProduct), Side],
    ];

    private static readonly Shelf[][] Bakery =
    [
        [new("Conchas", MainPlates, MainBurner, MainProduct, AppetizerProduct)],
        [Drink, Side],
    ];

    /// <summary>The upgrade window of the chosen restaurant.</summary>
    public static KitchenUpgrade Build()
    {
        var restaurant = ResSceneControler.Chosen;
        KitchenUpgrade window = null!;
        KitchenUpgradeItems items = null!;

        var rows = restaurant == Restaurants.Bakery ? Bakery : TwoDishes;
        var shelves = new Column(gap: 22)
        {
            Y = 14,
            Children = { rows.Select(row => new Row(gap: 18) { Children = { row.Select(Card) } }) },
        };
        var notice = new Label("", TextStyles.Outlined(24, Palette.DarkRed))
        {
            Position = new(shelves.Size.X / 2 - 205, 250),
        };
        var panel = new Panel(new(shelves.Size.X + FrameWidth, 654), "", () => window.OnContinueButton(), awning: true)
        {
            Y = 5,
            Children =
            {
                shelves,
                Footer(Balances.Coins(), -300),
                Footer(Balances.Gems(), 300),
                Footer(new PillButton("Continue", Pill.Green, new(290, 96), () => window.OnContinueButton()), 0),
                notice,
            },
        };
        var detail = UpgradeDetailLayout.Build(() => items.OnUpgradeBtn());

        window = new KitchenUpgrade { titleText = panel.Ribbon.Title, CloseButton = panel.CloseButton! };
        items = new KitchenUpgradeItems
        {
            Restaurant = restaurant,
            Tiles = [.. shelves.SelfAndDescendants().OfType<UpgradeTile>()],
            itemInfoPopup = detail,
            itemLockedText = notice,
        };
        if (App.Settings.IsTestBuild)
            panel.Children.Add([
                TestButton("All cookware", -1, items.TestUpgradeAllItems),
                TestButton("All products", 1, items.TestUpgradeAllProducts),
            ]);

        var popup = new Popup("KitchenUpgrades") { Body = { Children = { panel } }, Components = { items } };
        popup.Add(detail.Popup).Position = Vector2.Zero;
        return popup.Attach(window);

        SceneObject Card(Shelf shelf)
        {
            var tiles = new Row(TileGap) { Y = 7, Children = { shelf.Slots.Select(Tile) } };
            return new Card(tiles.Size + CardPadding, shelf.Heading) { Children = { tiles } };
        }

        SceneObject Tile(UpgradeSlot slot) =>
            new UpgradeTile(new UpgradeItem(restaurant, slot), chosen => items.OnKitchenItemClicked(chosen));
    }

    private static SceneObject Footer(SceneObject piece, float x)
    {
        (piece.Anchor, piece.Position) = (Anchors.Bottom, new Vector2(x, -16));
        return piece;
    }

    private static PillButton TestButton(string text, int side, Action clicked) =>
        new(text, Pill.Blue, new(180, 54), clicked) { Anchor = Anchors.Top, Position = new(side * 370, 40) };

    private sealed record Shelf(string Heading, params UpgradeSlot[] Slots);
}
