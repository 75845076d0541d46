/*
 * Places the doughnut stall's stations, including SideTopping, the spot for the chocolate dip.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class DoughnutLayout
{
    /// <summary>
    /// The main course has the lower row of pans, at y = 582, and the appetizer the upper one, at y
    /// = 408. Their steam offsets differ as well: the first appetizer pan steams at (972 + 60, 408
    /// + 87) = (1032, 495).
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(278, 538),
            RawBin = new(776, 634),
            Plates = Row(269, 426, 118),
            Pans = Row(972, 582, 120),
            Ring = new(74, -6),
            Steam = new(60, 46),
            Glows = true,
        },
        Appetizer = new()
        {
            BaseBin = new(644, 538),
            RawBin = new(862, 536),
            Plates = Row(636, 436, 110),
            Pans = Row(972, 408, 120),
            Ring = new(74, -4),
            Steam = new(60, 87),
            Glows = true,
        },
        Toppings = [new(404, 536), new(514, 536), new(756, 536)],
        DrinkMachine = new(new(6, 384), Ring: new(210, 12)),
        Cups = Row(28, 474, 72),
        Cooker = new(new(6, 582), Ring: new(118, -4), Steam: new(76, 54)),
        Portions = Row(166, 630, 94),
        TrashBin = new(624, 630),
        SideTopping = new(454, 630),
        CupSteam = new(32, 26),
    };
}
