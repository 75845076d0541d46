/*
 * Places Fast Fooder's stations, with the two courses' plates in rows one above the other.
 */
using static Velmora.Game.Kitchen.KitchenPlan;

namespace Velmora.Game.Kitchen;

public static class FastFoodLayout
{
    /// <summary>
    /// Both plate rows use x = 470, 598 and 726. The toppings stand to their left: the first two
    /// level with the main plates at y = 420, a little lower at 440, and the third level with the
    /// appetizer's at 536.
    /// </summary>
    public static readonly KitchenPlan Plan = new()
    {
        Main = new()
        {
            BaseBin = new(358, 632),
            RawBin = new(506, 632),
            Plates = Row(470, 420, 128),
            Pans = Row(958, 436, 124),
            Ring = new(80, -8),
            Steam = new(61, 42),
            Glows = true,
        },
        Appetizer = new()
        {
            BaseBin = new(654, 632),
            RawBin = new(802, 632),
            Plates = Row(470, 536, 128),
            Pans = Row(958, 584, 124),
            Ring = new(80, -8),
            Steam = new(61, 46),
            Glows = true,
        },
        Toppings = [new(252, 440), new(356, 440), new(362, 536)],
        DrinkMachine = new(new(6, 384), Ring: new(200, 4)),
        Cups = Row(25, 474, 68),
        Cooker = new(new(6, 586), Ring: new(98, -4), Steam: new(65, 30)),
        Portions = Row(140, 622, 70),
        TrashBin = new(862, 440),
    };
}
