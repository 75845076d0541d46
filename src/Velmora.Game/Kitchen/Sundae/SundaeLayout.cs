/*
 * Fixes where the stations of the sundae kitchen stand, for SundaeKitchen.Definition to use with
 * its rules.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class SundaeLayout
{
    /// <summary>
    /// Neither course sets a BaseBin, in keeping with HasBase being false in the definition; change
    /// the two together. Covers belong to the lolly machine, which shows them over the moulds not
    /// in use while a batch runs.
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            RawBin = new(496, 590),
            Plates = Row(278, 430, 109),
            Pans = Row(976, 396, 118),
            Ring = new(74, -10),
            Steam = new(52, 16),
            Rattles = true,
        },
        Appetizer = new()
        {
            RawBin = new(774, 590),
            Plates = Row(620, 430, 109),
            Pans = Row(976, 592, 118),
            Ring = new(74, -14),
            Steam = new(58, 40),
        },
        Toppings = [new(342, 590), new(419, 590), new(618, 590), new(695, 590)],
        DrinkMachine = new(new(6, 386), Ring: new(216, 14)),
        Cups = Row(27, 474, 72),
        Cooker = new(new(8, 588), Ring: new(90, -8), Steam: new(62, 40)),
        Portions = Row(136, 610, 65),
        TrashBin = new(892, 606),
        Covers = Row(19, 42, 29),
        SmokeTint = Color.Hex(0x8A9A6B),
    };
}
