namespace Velmora.Game.Kitchen;

/// <summary>Sundae Funday: shakes and ice-cream curls that need no plate base, and ice lollies.</summary>
public static class SundaeKitchen
{
    public static readonly KitchenDefinition Definition = new(Restaurants.Sundae, SundaeLayout.Plan)
    {
        Courses = [Course.Main with { HasBase = false }, Course.Appetizer with { HasBase = false }],
        Toppings = [.. Topping.Standard, new(4, CourseKind.Appetizer, "D2", GameData.aptzrTpng2UnlkLvl)],
        Pans = new(SoundId.CookingBurner, SoundId.BurnBurner, FastCook.AtOnce)
        {
            BurnSeconds = 5,
            DonePunch = Punches.Wild,
        },
        Plates = new(new Disposal(Flies: true, SoundAfter: 0.3f)) { AutoServeDelay = 0.2f },
        Side = new(SoundId.CookingFryer) { PortionPunch = Punches.Wild, Create = view => new SideOrderHandler_7(view) },
        TrashBinGreys = true,
        Achievements =
        [
            new(SharedPreferences.AC_Res7MD2, Deed.Served, "MD2"),
            new(SharedPreferences.AC_Res7A, Deed.Served, "A", "AD1", "AD2", "AD1D2"),
        ],
        Lessons = new(SharedPreferences.TutRes07)
        {
            Texts = new Dictionary<int, string>
            {
                [2] = "Tap to pour the choco-mixture in the jug!",
                [3] = "It's being shaked! Wait until it's done",
                [4] = "Tap to make it ready to be served!",
                [5] = "Hurry! Give this to your customer and save time",
                [7] = "Tap on the ice-cream to put it on the chilled pan.",
                [8] = "Wait until the ice curls are ready.",
                [9] = "Tap to fill the empty cup with the ice-cream curls.",
                [10] = "Now serve these refreshing ice-cream curls.",
                [11] = "Ice lollies are everyone's favorite, let’s serve them!",
            },
            ChalkCompletes = [Steps.ServeMain],
            CookerCompletes = true,
        },
    };
}
