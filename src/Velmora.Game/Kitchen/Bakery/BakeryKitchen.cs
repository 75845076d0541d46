/*
 * Describes the bakery as data: one course and its toppings, joined to the positions in
 * BakeryLayout.Plan. Kitchens.All lists the definition, and plates are made through the Create
 * function, which swaps in PlateTapHandler_6.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Bread &amp; Butter: one dish, the concha, baked in up to four ovens and topped in two layers.</summary>
public static class BakeryKitchen
{
    /// <summary>
    /// OnlyOn is matched against the whole order code, so toppings form two separate branches: C to
    /// CD1 to CD1D2, and C to CD3 to CD3D4. D3 cannot go on CD1. The achievement lists these five
    /// codes under one counter, so a new combination must be added there too.
    /// </summary>
    public static readonly KitchenDefinition Definition = new(Restaurants.Bakery, BakeryLayout.Plan)
    {
        Courses = [new(CourseKind.Main, "C") { HasBase = false, ExtraPlaces = 1 }],
        Toppings =
        [
            new(1, CourseKind.Main, "D1") { OnlyOn = "C" },
            new(2, CourseKind.Main, "D2", GameData.hamMainTpngUnlkLvl) { OnlyOn = "CD1", IsCelebrated = true },
            new(3, CourseKind.Main, "D3", GameData.hamAptzrUnlkLvl) { OnlyOn = "C" },
            new(4, CourseKind.Main, "D4", GameData.hamAptzrTpngUnlkLvl) { OnlyOn = "CD3" },
        ],
        Pans = new(SoundId.OvenTimer, SoundId.BurnOven, FastCook.AtOnce)
        {
            CookedSound = SoundId.OvenReady,
            BurnSeconds = 15,
        },
        Plates = new(new Disposal(Flies: true, SoundAfter: 0.15f))
        {
            ToppingsOutlastLevel = false,
            Create = (course, view) => new PlateTapHandler_6(course, view),
        },
        Drinks = new() { PouringSound = null },
        Side = new(SoundId.SaladMaker)
        {
            UnlockLevel = GameData.hamSideOdrUnlkLvl,
            StartsOnPress = true,
            CookerPunch = Punches.Strong,
            PortionPunch = Punches.Medium,
        },
        Achievements = [new(SharedPreferences.AC_Res6C, Deed.Served, "C", "CD1", "CD3", "CD1D2", "CD3D4")],
    };
}
