namespace Velmora.Game.Kitchen;

/// <summary>Picantes de Taco: tortillas with minced meat, samosas and dosa.</summary>
public static class TacoKitchen
{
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
        Lessons = new(SharedPreferences.TutRes01)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Tap on Tortilla first.",
                [2] = "Tap on Minced meat to cook.",
                [3] = "Wait until the meat is cooked.",
                [4] = "Tap to dressup tortilla with cooked minced meat.",
                [5] = "Now Serve the Dish.",
                [6] = "Tap here to put the Plate on the table.",
                [7] = "Tap on the Samosas to fry them.",
                [8] = "Wait until the Samosas are fully cooked.",
                [9] = "Tap the freshly cooked Samosas to plate them out.",
                [10] = "Now serve the dish.",
                [11] = "Serve Dosa as a side dish to your lovely customers.",
            },
            ChalkPostpones = [Steps.ServeAppetizer],
            CookerCompletes = true,
        },
    };
}
