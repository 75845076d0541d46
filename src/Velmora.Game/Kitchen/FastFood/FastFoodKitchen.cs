/*
 * Sets Fast Fooder's rules, keeping the default courses, toppings and drinks.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Fast Fooder: burgers, hot dogs and fries.</summary>
public static class FastFoodKitchen
{
    /// <summary>
    /// The first tally counts only a served MD2; MD1D2 is another code and leaves it alone. Served
    /// A and AD1 share the second counter.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.FastFood, FastFoodLayout.Plan)
    {
        Pans = new(SoundId.CookingFryer, SoundId.BurnFryer, FastCook.AtOnce),
        Plates = new(new Disposal(Flies: false, SoundAfter: 0)),
        Side = new(SoundId.CookingFryer) { CookerPunch = Punches.Strong, PortionPunch = Punches.Medium },
        Achievements =
        [
            new(SharedPreferences.AC_Res0MD2, Deed.Served, "MD2"),
            new(SharedPreferences.AC_Res0A, Deed.Served, "A", "AD1"),
        ],
        Lessons = TutorialRes00.Script,
    };
}
