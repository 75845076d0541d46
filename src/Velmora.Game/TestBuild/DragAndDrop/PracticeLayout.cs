/*
 * Assembles the practice restaurant from four groups of stations on one worktop, which Build hands
 * to RestaurantLayout. Drinks and side orders are dragged to customers, while the burger plate and
 * the items from the dispensers go to the bin. Movers and Dispensers receive the same bin, since
 * their Discardable components tell it what is held and ask it whether a drop is close enough.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Game.TestBuild;

/// <summary>A restaurant whose worktop holds the drag-and-drop stations and the product movers.</summary>
public static class PracticeLayout
{
    private const float CaptionY = 712;

    private static readonly KitchenArt Art = new(PracticeLevel.Restaurant.Theme);
    /// <summary>
    /// The numbers are places in Ingredients, counted from 1, and their count decides when the
    /// plate is full.
    /// </summary>
    private static readonly ProductManager Burger = new("Burger", [1, 2, 3, 4]);

    /// <summary>
    /// Name selects the picture that is dragged, and Source the picture of the station it comes
    /// from. Reordering the entries changes what Burger's numbers mean.
    /// </summary>
    private static readonly (string Name, string Source)[] Ingredients =
    [
        ("bun", "bin-main-base"),
        ("patty", "bin-main-raw"),
        ("cheese", "topping-1"),
        ("salad", "topping-2"),
    ];

    public static SceneObject Build()
    {
        // Created before any layout, because its constructor sets the restaurant and level that
        // the layouts read.
        var level = new PracticeLevel();
        var bin = Station("Trash bin", "trash-bin", new(960, 505)).Attach(new TrashBinController());
        var worktop = new SceneObject("Worktop")
        {
            Components = { level },
            Children = { Drinks(), SideOrders(), bin.Owner, Movers(bin), Dispensers(bin) },
        };
        return RestaurantLayout.Build(Art, level, worktop, [TestPanelLayout.BackButton(), ViewportProbe()]);
    }

    private static Plaque ViewportProbe()
    {
        var plaque = new Plaque("", 200, 32, teal: true) { Position = new(880, CaptionY) };
        var probe = plaque.Attach(new Testing());
        // The animation serves only as a repeating callback: it ignores its progress value and
        // reads the probe afresh each time.
        plaque.Animate(1, _ => plaque.Label.Text = $"Viewport {probe.imagePos:0.00}").Looping();
        return plaque;
    }

    private static IEnumerable<SceneObject> Drinks()
    {
        // DrinksPrepHandler needs six frames in this order. It shows 0, 1 and 2 once, alternates 3
        // and 4, and keeps 5 for the full cup. Listing pour-0 twice holds that picture for two
        // ticks of 0.25 seconds.
        string[] frames = ["empty", "pour-0", "pour-0", "pour-1", "pour-2", "full"];
        Sprite[] sprites = [.. frames.Select(frame => Art["cup-" + frame])];
        yield return Station("Drink machine", "drink-machine", new(126, 484));
        for (int i = 0; i < 3; i++)
        {
            // The cups stand at x 58, 126 and 194, so the middle one lines up with the machine.
            var cup = Station($"Cup {i + 1}", "cup-empty", new(58 + 68 * i, 516));
            yield return cup.Attach(new DrinksPrepHandler { animationSprites = sprites }).Owner;
        }
    }

    private static IEnumerable<SceneObject> SideOrders()
    {
        // The cooker and the stations below share these instances, and their order is the order in
        // which the cooker fills them.
        SideOrderPlacementHandler[] spots = [new(), new()];
        var cooker = new SideOrderHandler
        {
            sideOrderPlacements = spots,
            Portion = Art["side-ready"],
            Idle = Art["side-cooker"],
            Cooking = Art["side-cooker-cooking"],
        };
        yield return Station("Side cooker", "side-cooker", new(72, 650)).Attach(cooker).Owner;
        for (int i = 0; i < spots.Length; i++)
            yield return Station($"Spot {i + 1}", "side-empty", new(176 + 70 * i, 644)).Attach(spots[i]).Owner;
        yield return Caption("Drag to a customer", x: 150);
    }

    private static IEnumerable<SceneObject> Movers(TrashBinController bin)
    {
        var plate = Station("Plate", "plate-main-empty", new(600, 490));
        var queue = plate.Attach(new DeliveryQueue(Burger));
        // Binning the plate only clears its pile: Discardable puts the plate itself back first.
        yield return plate.Attach(new Discardable(bin, queue.Clear)).Owner;

        // Every source gets the whole array and picks its own sprite by factoryID, so the order
        // must stay that of Ingredients.
        Sprite[] sprites = [.. Ingredients.Select(each => Sprite.Named("test-build/" + each.Name))];
        foreach (int id in Burger.ingredientsIDs)
        {
            // Ids count from 1 and the array from 0: id 1 is the bun, placed at x 390, and id 4
            // the salad, at x 834.
            var (name, picture) = Ingredients[id - 1];
            var source = new IngredientsController
            {
                ingredientsArray = sprites,
                factoryID = id,
                Plate = queue,
            };
            yield return Station($"Source of {name}", picture, new(242 + 148 * id, 634)).Attach(source).Owner;
        }
        yield return Caption($"{Burger.ProductName}: drag to the plate", x: 600);
    }

    private static IEnumerable<SceneObject> Dispensers(TrashBinController bin)
    {
        // These are factories because each press needs a new item, the binned one being destroyed.
        // The order matches the dispensers below, and the plate must stay third, since
        // DressingIngredientsHandler hides the dispenser's picture for number 3.
        Func<SceneObject>[] items =
        [
            () => Cooking("main-raw", dishID: 1),
            () => Cooking("appetizer-raw", dishID: 2),
            () => Binned(new Image(Art["plate-appetizer-base"])),
        ];
        Image[] dispensers =
        [
            Station("Patty pan", "pan-main", new(1130, 500)),
            Station("Sausage pan", "pan-appetizer", new(1258, 500)),
            Station("Bun plate", "plate-appetizer-empty", new(1194, 630)),
        ];
        foreach (var (index, dispenser) in dispensers.Index())
        {
            dispenser.Attach(new CookingWareHandler());
            // Index counts from 0 and factoryID from 1, which also keeps it equal to the dishID
            // given above.
            dispenser.Attach(new DressingIngredientsHandler { ingredientsArray = items, factoryID = index + 1 });
        }
        return [.. dispensers, Caption("Tap, then drag to the bin", x: 1160)];

        Image Cooking(string picture, int dishID)
        {
            // Kept in a variable so that Discardable can call this cook's BurntDish, which frees
            // the pan as well as destroying the item.
            var cook = new IngredientsCookHandler { dishID = dishID };
            return new Image(Art[picture]) { Components = { cook, new Discardable(bin, cook.BurntDish) } };
        }

        // This item has no cook handler, so its discard action calls Empty directly to free the
        // dispenser.
        SceneObject Binned(Image item) => item.Attach(new Discardable(bin, () => CookingWareHandler.Empty(item))).Owner;
    }

    private static Image Station(string name, string picture, Vector2 centre) =>
        new(Art[picture]) { Name = name, Position = centre };

    private static Plaque Caption(string text, float x) => new(text, 290, 38) { Position = new(x, CaptionY) };
}
