/*
 * Sets the burger kitchen's rules; courses, toppings and drinks keep their defaults.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Bash's Burger: hot dogs, skewers on eggs, and apple pie.</summary>
public static class BurgerKitchen
{
    /// <summary>
    /// Both tallies count Deed.Started, so they rise when cooking begins, whatever becomes of the
    /// food afterwards. RawPunch is None, for which Wobble does nothing.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Burger, BurgerLayout.Plan)
    {
        Pans = new(SoundId.CookingBoiler, SoundId.BurnOven, FastCook.InOneSecond)
        {
            Smokes = false,
            RawPunch = Punches.None,
        },
        Plates = new(new Disposal(Flies: false, SoundAfter: 0.15f)) { BasePunch = Punches.Light },
        Side = new(SoundId.CookingFryer) { RefusesWhileCooking = true },
        Achievements =
        [
            new(SharedPreferences.AC_Res4AIng, Deed.Started, "A"),
            new(SharedPreferences.AC_Res4S, Deed.Started, "S"),
        ],
        Lessons = TutorialRes04.Script,
    };
}
