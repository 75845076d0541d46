/*
 * Fixes where the stations of the seafood kitchen stand; SeafoodKitchen.Definition takes Plan
 * together with the kitchen's rules. It is data only, so what a bin, plate or pan does with a tap
 * is decided in the station classes.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class SeafoodLayout
{
    /// <summary>
    /// Both courses set a BaseBin beside the RawBin, since a dish here begins as a base on a plate.
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(370, 566),
            RawBin = new(500, 566),
            Plates = Row(272, 436, 118),
            Pans = Row(974, 426, 120),
            Ring = new(72, -6),
            Steam = new(60, 44),
        },
        Appetizer = new()
        {
            BaseBin = new(638, 566),
            RawBin = new(760, 566),
            Plates = Row(640, 452, 108),
            Pans = Row(974, 576, 120),
            Ring = new(72, -2),
            Steam = new(60, 44),
        },
        Toppings = [new(274, 550), new(274, 638), new(886, 546)],
        DrinkMachine = new(new(6, 384), Ring: new(216, 0)),
        Cups = Row(26, 466, 74),
        Cooker = new(new(6, 570), Ring: new(218, -10), Steam: new(130, 21)),
        Portions = Row(5, 660, 86),
        TrashBin = new(884, 636),
    };
}
