namespace Velmora.Game.Kitchen;

/// <summary>Bash's Burger: hot dogs, skewers on eggs, and apple pie.</summary>
public static class BurgerKitchen
{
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
        Lessons = new(SharedPreferences.TutRes04)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Tap on the Bun First!",
                [2] = "Tap on the Hot Dog to Cook it!",
                [3] = "Its Cooking! Wait until its cooked",
                [4] = "Tap to Get Your Dish Ready!",
                [5] = "Hurry! Give this to customer before his patience runs out",
                [6] = "Tap on Eggs to put them on the plate.",
                [7] = "Tap on the Skewere to Grill it.",
                [8] = "Wait until the Skewere are fully Grilled.",
                [9] = "Tap on the delicious Skewere to dish them out in the Egg Plate.",
                [10] = "Now serve the customers with the delicious Skewere.",
                [11] = "Tap on the Oven to cook and serve some great Apple Pie as a side order.",
            },
            ChalkCompletes = [Steps.ServeAppetizer, Steps.StartSide],
            ServingDim = 0.4f,
        },
    };
}
