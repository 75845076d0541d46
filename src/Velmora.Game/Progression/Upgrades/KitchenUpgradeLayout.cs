/*
 * Builds the upgrade window for the chosen restaurant. The shelf tables say which slots stand
 * together, and Build turns each row of shelves into cards of equally wide tiles, then adds the
 * balances, buttons, notice and details popup. The controls are made before the two components
 * they call, so their callbacks look the components up only when clicked. Both components end up
 * on the same popup.
 */
using static Velmora.Game.Progression.UpgradeSlot;

namespace Velmora.Game.Progression;

public static class KitchenUpgradeLayout
{
    private const float ShelvesWidth = 1040;
    private const float ShelfGap = 18;
    private const float TileGap = 14;

    private static readonly Vector2 PanelSize = new(ShelvesWidth + 100, 622);
    private static readonly Vector2 CardPadding = new(36, 40);
    private static readonly Vector2 BalancePlace = new(400, 68);

    private static readonly Shelf Drink = new("Drink", DrinkMachine, DrinkProduct);
    private static readonly Shelf Side = new("Side Order", SideMachine, SideProduct);

    /// <summary>
    /// The outer array holds the rows from top to bottom, and each inner one the shelves that stand
    /// side by side.
    /// </summary>
    private static readonly Shelf[][] TwoDishes =
    [
        [new("Main Dish", MainPlates, MainBurner, MainProduct), Drink],
        [new("Appetizer", AppetizerPlates, AppetizerBurner, AppetizerProduct), Side],
    ];

    /// <summary>
    /// The bakery has no appetizer shelf: its AppetizerProduct slot stands with the conchas, and
    /// the appetizer's plates and burner are not offered.
    /// </summary>
    private static readonly Shelf[][] Bakery =
    [
        [new("Conchas", MainPlates, MainBurner, MainProduct, AppetizerProduct)],
        [Drink, Side],
    ];

    /// <summary>The upgrade window of the chosen restaurant.</summary>
    public static KitchenUpgrade Build()
    {
        var restaurant = ResSceneControler.Chosen;
        // Both stay null until they are assigned further down. The callbacks made before that must
        // be lambdas, because a direct method reference would use the null at once.
        KitchenUpgrade window = null!;
        KitchenUpgradeItems items = null!;

        var rows = restaurant == Restaurants.Bakery ? Bakery : TwoDishes;
        var shelves = new Column(gap: 26) { Y = 30, Children = { rows.Select(Cards) } };
        var notice = new Plaque("Item Upgraded Not Available!", 330, 36) { Position = new(335, 250) };
        var panel = new Panel(PanelSize, "", () => window.OnContinueButton())
        {
            Y = 12,
            Children =
            {
                shelves,
                Balance(Balances.Coins(), -1),
                Balance(Balances.Gems(), 1),
                new PillButton("Continue", Pill.Green, new(280, 88), () => window.OnContinueButton())
                {
                    Anchor = Anchors.Bottom,
                    Y = -12,
                },
                notice,
            },
        };
        var detail = UpgradeDetailLayout.Build(() => items.OnUpgradeBtn());

        window = new KitchenUpgrade { titleText = panel.Ribbon.Title, CloseButton = panel.CloseButton! };
        // The tiles are gathered from the finished shelves, so a slot added to a table reaches the
        // purchase code without further wiring.
        items = new KitchenUpgradeItems
        {
            Restaurant = restaurant,
            Tiles = [.. shelves.SelfAndDescendants().OfType<UpgradeTile>()],
            itemInfoPopup = detail,
            itemLockedText = notice,
        };
        // The components exist by now, so their methods can be passed directly.
        if (App.Settings.IsTestBuild)
            panel.Children.Add([
                TestButton("All cookware", -1, items.TestUpgradeAllItems),
                TestButton("All products", 1, items.TestUpgradeAllProducts),
            ]);

        var popup = new Popup("KitchenUpgrades") { Body = { Children = { panel } }, Components = { items } };
        popup.Add(detail.Popup).Position = Vector2.Zero;
        return popup.Attach(window);

        SceneObject Cards(Shelf[] row)
        {
            int tileCount = row.Sum(shelf => shelf.Slots.Length);
            // Everything in a row that is not tile: gaps between cards, padding inside them, and
            // gaps between tiles of the same card. Main Dish with 3 slots and Drink with 2 give 18
            // + 72 + 42 = 132, which leaves (1040 - 132) / 5 = 181.6 for each tile. A row needs at
            // least one slot.
            float gaps = (row.Length - 1) * ShelfGap + row.Length * CardPadding.X + (tileCount - row.Length) * TileGap;
            float tileWidth = (ShelvesWidth - gaps) / tileCount;
            return new Row(ShelfGap) { Children = { row.Select(shelf => Card(shelf, tileWidth)) } };
        }

        SceneObject Card(Shelf shelf, float tileWidth)
        {
            var tiles = new Row(TileGap) { Y = 6, Children = { shelf.Slots.Select(slot => Tile(slot, tileWidth)) } };
            // The card is sized from its finished row of tiles. CardPadding is the total for both
            // sides, which is why the sum above counts it once for each shelf.
            return new Card(tiles.Size + CardPadding, shelf.Heading) { Children = { tiles } };
        }

        SceneObject Tile(UpgradeSlot slot, float width) =>
            new UpgradeTile(new UpgradeItem(restaurant, slot), width, chosen => items.OnKitchenItemClicked(chosen));
    }

    /// <summary>
    /// A side of -1 puts the pill 400 left of the panel's top centre, and 1 puts it 400 to the
    /// right, at the same height.
    /// </summary>
    private static CounterPill Balance(CounterPill pill, int side)
    {
        (pill.Anchor, pill.Position) = (Anchors.Top, BalancePlace * new Vector2(side, 1));
        pill.Scale = new Vector2(0.88f);
        return pill;
    }

    private static PillButton TestButton(string text, int side, Action clicked) =>
        new(text, Pill.Blue, new(180, 54), clicked) { Anchor = Anchors.Bottom, Position = new(side * 370, -10) };

    private sealed record Shelf(string Heading, params UpgradeSlot[] Slots);
}
