namespace Velmora.Game.Kitchen;

/// <summary>Mr. Donuts: doughnuts, waffles, and banana sticks that are dipped before they are served.</summary>
public static class DoughnutKitchen
{
    public static readonly KitchenDefinition Definition = new(Restaurants.Doughnut, DoughnutLayout.Plan)
    {
        Pans = new(SoundId.CookingFryer, SoundId.BurnFryer, FastCook.PreCooked) { DonePunch = Punches.Wild },
        Plates = new(new Disposal(Flies: false, SoundAfter: 0)),
        Drinks = new() { PouringFrames = 4, ServesItself = false },
        Side = new(SoundId.CookingFryer) { NeedsTopping = true },
        TrashBinGreys = true,
        Achievements =
        [
            new(SharedPreferences.AC_Res8MD1, Deed.Served, "MD1"),
            new(SharedPreferences.AC_Res8A, Deed.Served, "A", "AD1"),
        ],
        Lessons = new(SharedPreferences.TutRes08)
        {
            Texts = new Dictionary<int, string>
            {
                [1] = "Bring Out the box For Donuts!",
                [2] = "Lets Fry the yumest Donut!",
                [3] = "Its Frying wait until its Ready!",
                [4] = "New Take out the Fryed Donut!",
                [5] = "Hurry! Give this to customer and save the time",
                [6] = "Tap the Waffle Plate First!",
                [7] = "Tap on the Waffle Paste to Bake it.",
                [8] = "Wait until the Waffle is Baked and is ready to be served.",
                [9] = "Tap to Get Your Dish Ready!",
                [10] = "Now Serve the delicious Waffle.",
                [11] = "Let’s serve Choco Banana as a side dish.",
                [12] = "Wait until Banana Sticks are ready",
                [13] = "Click on Choco Topping.",
                [14] = "Now Serve it to the customer",
            },
            ChalkCompletes = [Steps.ServeMain, Steps.ServeAppetizer, Steps.ServeSide],
            LightsCustomer = true,
            Create = board => new TutorialRes08(board),
        },
    };
}
