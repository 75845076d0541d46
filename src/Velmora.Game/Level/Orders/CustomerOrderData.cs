using Velmora.Game.Kitchen;

namespace Velmora.Game.Level;

/// <summary>
/// What an order code stands for. A code is a product letter and its toppings: "M" main, "A" appetizer, "D" drink,
/// "S" side order, and "C" for the bakery's concha, whose icing decides what it is sold as.
/// </summary>
public sealed class CustomerOrderData(KitchenArt art)
{
    public static DishKind KindOf(string code) =>
        code switch
        {
            "D" => DishKind.Drink,
            "S" => DishKind.Side,
            ['A', ..] or ['C', 'D', '3', ..] => DishKind.Appetizer,
            _ => DishKind.Main,
        };

    public static bool HasTopping(string code) => code.Length > 1;

    public Sprite OrderSprite(string code) => art.Dish(code);
}
