/*
 * Places the bistro's stations, with the pans of its two courses in two rows on the right.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class BistroLayout
{
    /// <summary>
    /// Row defaults to three places, so the main pans stand at x = 984, 1100 and 1216. Steam from
    /// the first cup rises at (22 + 34, 480 + 30) = (56, 510).
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(288, 628),
            RawBin = new(436, 628),
            Plates = Row(272, 432, 120),
            Pans = Row(984, 442, 116),
            Ring = new(72, -14),
            Steam = new(58, 36),
        },
        Appetizer = new()
        {
            BaseBin = new(610, 628),
            RawBin = new(742, 628),
            Plates = Row(638, 432, 112),
            Pans = Row(984, 586, 116),
            Ring = new(72, -14),
            Steam = new(58, 36),
        },
        Toppings = [new(312, 544), new(464, 544), new(694, 544)],
        DrinkMachine = new(new(8, 384), Ring: new(208, 4)),
        Cups = Row(22, 480, 75),
        Cooker = new(new(6, 590), Ring: new(96, -8), Steam: new(66, 8)),
        Portions = [new(176, 584), new(141, 654), new(211, 654)],
        TrashBin = new(888, 604),
        CupSteam = new(34, 30),
    };
}
