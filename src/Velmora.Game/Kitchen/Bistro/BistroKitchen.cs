namespace Velmora.Game.Kitchen;

/// <summary>Gourmet Bistro: sea shells with lemons, frog legs in a wrap, and macarons.</summary>
public static class BistroKitchen
{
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
        Lessons = new(SharedPreferences.TutRes05)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Tap on the lemons to add them to the dish.",
                [2] = "Tap on sea shells to cook them.",
                [3] = "Wait until the sea shells are well cooked.",
                [4] = "Tap to plate out the sea shells.",
                [5] = "Now serve this exotic dish.",
                [6] = "Tap here to put the wrap on the plate.",
                [7] = "Tap on the frog legs to fry them.",
                [8] = "Wait until the frog legs are fully cooked.",
                [9] = "Tap the freshly cooked frog legs to plate them out.",
                [10] = "Now serve the dish.",
                [11] = "Serve macarons as a side dish to your lovely customers.",
            },
            CookerCompletes = true,
        },
    };
}
