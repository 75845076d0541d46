namespace Velmora.Game.Kitchen;

/// <summary>Caspian Sea Food: shrimps on mashed potatoes, grilled meat on rice balls, and spicy fish.</summary>
public static class SeafoodKitchen
{
    public static readonly KitchenDefinition Definition = new(Restaurants.Seafood, SeafoodLayout.Plan)
    {
        Pans = new(SoundId.CookingBurner, SoundId.BurnBurner, FastCook.AtOnce),
        Plates = new(new Disposal(Flies: true, SoundAfter: 0.15f)),
        Side = new(SoundId.CookingBoiler) { StartsOnPress = true, CookerPunch = Punches.Strong },
        Achievements =
        [
            new(SharedPreferences.AC_Res2AD1, Deed.Served, "AD1"),
            new(SharedPreferences.AC_Res2S, Deed.Served, "S"),
        ],
        Lessons = new(SharedPreferences.TutRes02)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Tap on the mashed potatoes to dish them!",
                [2] = "Now tap shrimps to cook them",
                [3] = "It is cooking! Wait until it's done",
                [4] = "Tap to get your dish ready!",
                [5] = "Hurry! Give this to customer and save the time",
                [6] = "Tap on the rice balls",
                [7] = "Tap the meat to grill it!",
                [8] = "Wait until the meat is Grilled.",
                [9] = "Tap on the Grilled meat.",
                [10] = "Now serve the Meat at will.",
                [11] = "Serve this spicy Perry fish.",
            },
            LightsCustomer = true,
        },
    };
}
