/*
 * Sets the rules by which the shared station classes run the sundae kitchen, and joins them to its
 * layout, achievements and lessons. With HasBase off, a plate waits for its cooked item while it
 * is empty, so no base has to be laid first.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Sundae Funday: shakes and ice-cream curls that need no plate base, and ice lollies.</summary>
public static class SundaeKitchen
{
    /// <summary>
    /// BurnSeconds counts from the moment the food is cooked, not from when it was put on. Create
    /// swaps the usual batch cooker for SideOrderHandler_7, which times the lollies separately.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Sundae, SundaeLayout.Plan)
    {
        Courses = [Course.Main with { HasBase = false }, Course.Appetizer with { HasBase = false }],
        Toppings = [.. Topping.Standard, new(4, CourseKind.Appetizer, "D2", GameData.aptzrTpng2UnlkLvl)],
        Pans = new(SoundId.CookingBurner, SoundId.BurnBurner, FastCook.AtOnce)
        {
            BurnSeconds = 5,
            WarnsOfBurning = false,
            DonePunch = Punches.Wild,
        },
        Plates = new(new Disposal(Flies: true, SoundAfter: 0.3f)) { AutoServeDelay = 0.2f },
        Side = new(SoundId.CookingFryer) { PortionPunch = Punches.Wild, Create = view => new SideOrderHandler_7(view) },
        TrashBinGreys = true,
        SavesLastBin = true,
        Achievements =
        [
            new(SharedPreferences.AC_Res7MD2, Deed.Served, "MD2"),
            new(SharedPreferences.AC_Res7A, Deed.Served, "A", "AD1", "AD2", "AD1D2"),
        ],
        Lessons = TutorialRes07.Script,
    };
}
