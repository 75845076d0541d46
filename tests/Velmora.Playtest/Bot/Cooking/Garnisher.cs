using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

/// <summary>Knows which toppings turn one dish of a course into another.</summary>
public sealed class Garnisher(Worktop worktop, Course course)
{
    private readonly ToppingDispenser[] dispensers =
    [
        .. worktop.All<ToppingDispenser>().Where(each => each.Topping.Course == course.Kind),
    ];

    private readonly Dictionary<(string Order, string Dish), bool> known = [];

    public bool CanMake(string order, string dish)
    {
        if (!known.TryGetValue((order, dish), out bool can))
            known[(order, dish)] = can = order == dish || Towards(order, dish).Any();
        return can;
    }

    /// <summary>
    /// A topping lands on the first dish that it fits, which may be another plate's. That does no harm if the two
    /// dishes are alike; otherwise another topping goes on first, where the order allows it.
    /// </summary>
    public Move NextTopping(ServingPlate plate, string order)
    {
        var toppings = Towards(order, plate.productCode).ToList();
        var safe = toppings.Find(each => each.GetActivePlateForDressing()!.productCode == plate.productCode);
        return Move.On(safe ?? toppings[0]);
    }

    private IEnumerable<ToppingDispenser> Towards(string order, string dish) =>
        dispensers.Where(each => each.Topping.Fits(dish) && CanMake(order, each.Topping.AddedTo(dish)));
}
