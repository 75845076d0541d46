/*
 * Fixes where the stations of the taco kitchen stand, as one KitchenPlan of plain numbers without
 * any logic.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class TacoLayout
{
    /// <summary>
    /// Built once and shared by all its readers. The main and the appetizer pans pass the same 964
    /// and 122 to Row and differ only in the middle number, 436 against 586, so changing one of the
    /// shared numbers in a single row puts the two out of line.
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(304, 626),
            RawBin = new(460, 626),
            Plates = Row(274, 430, 112),
            Pans = Row(964, 436, 122),
            Ring = new(78, -4),
            Steam = new(61, 42),
            Glows = true,
        },
        Appetizer = new()
        {
            BaseBin = new(612, 628),
            RawBin = new(732, 626),
            Plates = Row(628, 430, 108),
            Pans = Row(964, 586, 122),
            Ring = new(78, -4),
            Steam = new(61, 42),
            Glows = true,
        },
        Toppings = [new(350, 534), new(470, 534), new(696, 534)],
        DrinkMachine = new(new(10, 384), Ring: new(202, 8)),
        Cups = Row(22, 484, 72),
        Cooker = new(new(6, 586), Ring: new(100, -2), Steam: new(68, 40)),
        Portions = [new(144, 658), new(216, 658), new(180, 592)],
        TrashBin = new(872, 600),
        CupSteam = new(34, 18),
    };
}
