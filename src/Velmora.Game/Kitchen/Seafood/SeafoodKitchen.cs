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
        Lessons = TutorialRes02.Script,
    };
}
