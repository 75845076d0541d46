/*
 * Gathers the kitchen definitions and finds one by its restaurant's number, not by its position in
 * the list.
 */
namespace Velmora.Game.Kitchen;

public static class Kitchens
{
    public static readonly IReadOnlyList<KitchenDefinition> All =
    [
        BakeryKitchen.Definition,
        TacoKitchen.Definition,
        DoughnutKitchen.Definition,
        FastFoodKitchen.Definition,
        BistroKitchen.Definition,
        SundaeKitchen.Definition,
        BurgerKitchen.Definition,
        SeafoodKitchen.Definition,
    ];

    /// <summary>
    /// Throws InvalidOperationException if no kitchen has the number.
    /// </summary>
    public static KitchenDefinition Of(int restaurant) => All.First(each => each.Restaurant.Number == restaurant);
}
