/*
 * Sets the bistro's cooking, drink, side and achievement rules on top of the standard two courses
 * and three toppings, with positions from BistroLayout and lessons from TutorialRes05.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Gourmet Bistro: sea shells with lemons, frog legs in a wrap, and macarons.</summary>
public static class BistroKitchen
{
    /// <summary>
    /// Count compares whole codes, so the first tally rises when a topping makes MD2 but not when
    /// it makes MD1D2.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Bistro, BistroLayout.Plan)
    {
        Pans = new(SoundId.CookingFryer, SoundId.BurnFryer, FastCook.AtOnce) { DonePunch = Punches.Medium },
        Plates = new(new Disposal(Flies: false, SoundAfter: null)),
        Drinks = new()
        {
            StartSound = null,
            PouringSound = SoundId.DrinkTeaPotSound,
            PouringSoundAfter = 0.2f,
            ServesItself = false,
        },
        Side = new(SoundId.CookingBurner)
        {
            TapIsHeard = true,
            CookerPunch = Punches.Strong,
            PortionPunch = Punches.Medium,
        },
        Achievements =
        [
            new(SharedPreferences.AC_Res5MD2, Deed.Topped, "MD2"),
            new(SharedPreferences.AC_Res5A, Deed.Served, "A", "AD1"),
        ],
        Lessons = TutorialRes05.Script,
    };
}
