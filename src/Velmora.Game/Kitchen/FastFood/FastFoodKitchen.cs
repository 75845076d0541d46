namespace Velmora.Game.Kitchen;

/// <summary>Fast Fooder: burgers, hot dogs and fries.</summary>
public static class FastFoodKitchen
{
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
        Lessons = new(SharedPreferences.TutRes00)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Tap the Bun First!",
                [2] = "Tap the Petty to Cook!",
                [3] = "Its Cooking! Wait until its cooked",
                [4] = "Tap to Get Your Dish Ready!",
                [5] = "Hurry! Give this to customer and save the time",
                [6] = "Tap the Bun First!",
                [7] = "Tap on the Hot Dogs to cook them.",
                [8] = "Wait until the Hot Dog is cooked and is ready to be served.",
                [9] = "Tap to Get Your Dish Ready!",
                [10] = "Now Serve the delicious Hot Dog Burger.",
                [11] = "Let’s serve Fries as a side dish.",
            },
            LightsCustomer = true,
        },
    };
}
