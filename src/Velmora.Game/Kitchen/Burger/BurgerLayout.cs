/*
 * Places the burger kitchen's stations for both courses; CupSteam stays null because the drink is
 * cold.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class BurgerLayout
{
    /// <summary>
    /// The two plate rows share one line at y = 438: main at x = 258, 373 and 488, appetizer at
    /// 615, 730 and 845. Widening the main pitch brings its last plate nearer the appetizer's
    /// first.
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(304, 632),
            RawBin = new(444, 632),
            Plates = Row(258, 438, 115),
            Pans = Row(970, 432, 121),
            Ring = new(76, -14),
            Steam = new(60, 36),
        },
        Appetizer = new()
        {
            BaseBin = new(588, 632),
            RawBin = new(728, 632),
            Plates = Row(615, 438, 115),
            Pans = Row(970, 584, 121),
            Ring = new(76, -14),
            Steam = new(60, 28),
        },
        Toppings = [new(372, 535), new(472, 535), new(720, 535)],
        DrinkMachine = new(new(6, 384), Ring: new(198, 4)),
        Cups = Row(24, 464, 70),
        Cooker = new(new(4, 576), Ring: new(96, 2), Steam: new(35, 3)),
        Portions = [new(146, 584), new(222, 584), new(184, 654)],
        TrashBin = new(872, 606),
    };
}
