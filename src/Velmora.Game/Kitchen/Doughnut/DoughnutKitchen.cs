/*
 * Sets the doughnut stall's rules, including a side order that SideOrderToppingHandler_8 must
 * finish before it can be served.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Mr. Donuts: doughnuts, waffles, and banana sticks that are dipped before they are served.</summary>
public static class DoughnutKitchen
{
    /// <summary>
    /// With four pouring frames, the first shows once and the other three take turns. A SoundAfter
    /// of 0 means the bin is heard at once, whereas null would silence it.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Doughnut, DoughnutLayout.Plan)
    {
        Pans = new(SoundId.CookingFryer, SoundId.BurnFryer, FastCook.PreCooked) { DonePunch = Punches.Wild },
        Plates = new(new Disposal(Flies: false, SoundAfter: 0)),
        Drinks = new() { PouringFrames = 4, ServesItself = false },
        Side = new(SoundId.CookingFryer) { NeedsTopping = true },
        TrashBinGreys = true,
        Achievements =
        [
            new(SharedPreferences.AC_Res8MD1, Deed.Served, "MD1"),
            new(SharedPreferences.AC_Res8A, Deed.Served, "A", "AD1"),
        ],
        Lessons = TutorialRes08.Script,
    };
}
