/*
 * Turns an UpgradeItem into the title and picture that the tile and the detail popup show. Titles
 * come from a table keyed by the restaurant's theme, pictures from fixed names inside the
 * restaurant's art folder. The titles rely on the numeric order of UpgradeSlot, so reordering that
 * enum would mislabel items.
 */
using static Velmora.Game.Progression.UpgradeSlot;

namespace Velmora.Game.Progression;

/// <summary>What each restaurant's upgrades are called, and their pictures.</summary>
public static class UpgradeLooks
{
    /// <summary>By art theme, in the order of <see cref="UpgradeSlot"/>.</summary>
    private static readonly Dictionary<string, Names> Titles = new()
    {
        ["bakery"] = new(
            ["Plates", "", "Oven", "", "Coffee Maker", "Fryer"],
            ["Vanilla", "Strawberry", "Coffee", "Sausages"]
        ),
        ["taco"] = new(["Plates", "Plates", "Pan", "Fryer", "Tea Urn", "Griddle"], ["Taco", "Samosas", "Tea", "Dosa"]),
        ["doughnut"] = new(
            ["Boxes", "Plates", "Fryer", "Waffle Iron", "Cocoa Maker", "Dipping Pot"],
            ["Doughnut", "Waffle", "Cocoa", "Bananas"]
        ),
        ["fast-food"] = new(
            ["Plates", "Plates", "Grill", "Grill", "Soda Tap", "Fryer"],
            ["Burger", "Hot Dog", "Soda", "Fries"]
        ),
        ["bistro"] = new(
            ["Plates", "Plates", "Pot", "Pan", "Tea Urn", "Oven"],
            ["Sea Shells", "Frog Legs", "Tea", "Macarons"]
        ),
        ["sundae"] = new(
            ["Glasses", "Cups", "Blender", "Cold Plate", "Soda Tap", "Freezer"],
            ["Shake", "Ice Cream", "Berry Soda", "Ice Lollies"]
        ),
        ["burger"] = new(
            ["Plates", "Plates", "Grill", "Grill", "Juicer", "Oven"],
            ["Hot Dog", "Skewers", "Juice", "Apple Pie"]
        ),
        ["seafood"] = new(
            ["Plates", "Plates", "Pan", "Grill", "Lemonade Tap", "Fryer"],
            ["Shrimps", "Grilled Meat", "Lemonade", "Spicy Fish"]
        ),
    };

    /// <summary>
    /// Cookware is indexed by the slot itself, 0 to 5, and products by their distance from
    /// MainProduct: DrinkProduct is 8 - 6 = 2, which gives "Cocoa Price" for the doughnut theme. A
    /// theme that is not in the table throws.
    /// </summary>
    public static string Title(this UpgradeItem item) =>
        item.IsProduct
            ? $"{Titles[item.Restaurant.Theme].Products[item.Slot - MainProduct]} Price"
            : Titles[item.Restaurant.Theme].Cookware[(int)item.Slot];

    public static Sprite Picture(this UpgradeItem item)
    {
        // Only the two side order slots can be locked. The lock replaces their art, so the picture
        // must be fetched again after unlocking.
        if (!item.IsItemUnlocked)
            return "icons/lock";
        bool isBakery = item.Restaurant == Restaurants.Bakery;
        // The bakery has its own file names for the main and appetizer dishes; the last arm serves
        // SideProduct.
        string name = item.Slot switch
        {
            MainPlates => "upgrade-main-plate",
            AppetizerPlates => "upgrade-appetizer-plate",
            MainBurner => "upgrade-main-pan",
            AppetizerBurner => "upgrade-appetizer-pan",
            DrinkMachine => "upgrade-drink-machine",
            SideMachine => "upgrade-side-cooker",
            MainProduct => isBakery ? "dish-cd1d2" : "dish-md1d2",
            AppetizerProduct => isBakery ? "dish-cd3d4" : "dish-ad1",
            DrinkProduct => "dish-d",
            _ => "dish-s",
        };
        return $"{item.Restaurant.ArtFolder}/{name}";
    }

    /// <summary>
    /// Cookware holds six entries and Products four, in slot order; an empty string keeps later
    /// names in place.
    /// </summary>
    private sealed record Names(string[] Cookware, string[] Products);
}
