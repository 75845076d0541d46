/*
 * Sets the rules by which the shared station classes run the taco kitchen, and joins them to its
 * layout, achievements and lessons.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Picantes de Taco: tortillas with minced meat, samosas and dosa.</summary>
public static class TacoKitchen
{
    /// <summary>
    /// With InOneSecond, boosted food still starts raw and cooks for 1 second, where AtOnce would
    /// show it cooked immediately.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Taco, TacoLayout.Plan)
    {
        Pans = new(SoundId.CookingFryer, SoundId.BurnFryer, FastCook.InOneSecond),
        Plates = new(new Disposal(Flies: false, SoundAfter: 0)) { ToppingPunch = Punches.Light },
        Drinks = new() { PouringSound = SoundId.DrinkTeaPouring },
        Side = new(SoundId.OvenTimer) { TapIsHeard = true },
        Achievements =
        [
            new(SharedPreferences.AC_Res1MD1, Deed.Served, "MD1"),
            new(SharedPreferences.AC_Res1A, Deed.Served, "AD1"),
        ],
        Lessons = TutorialRes01.Script,
    };
}
