/*
 * Places the bakery's stations for its single course, which takes no base, so neither BaseBin nor
 * Appetizer is set.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class BakeryLayout
{
    /// <summary>
    /// Row gives plates at x = 282, 427, 572 and 717. Ring and steam are offsets: the first pan's
    /// ring stands at (1008 + 108, 402 + 0) = (1116, 402).
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            RawBin = new(806, 584),
            Plates = Row(282, 424, 145, count: 4),
            Pans = [new(1008, 402), new(1166, 402), new(1008, 564), new(1166, 564)],
            Ring = new(108, 0),
            Steam = new(82, 84),
            Food = new(33, 58, 98, 91),
            Glows = true,
        },
        Toppings = Row(320, 584, 120, count: 4),
        DrinkMachine = new(new(12, 384), Ring: new(206, 46)),
        Cups = Row(30, 488, 68),
        Cooker = new(new(8, 577), Ring: new(128, -5), Steam: new(88, 35)),
        Portions = [new(184, 660), new(250, 660), new(217, 596)],
        TrashBin = new(890, 438),
        CupSteam = new(36, 18),
    };
}
