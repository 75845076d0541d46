/*
 * Makes dishes by their order code and checks who takes them, which toppings go on and what the
 * save counts. A code is a letter for the dish and then a D with a number for each topping, as in
 * MD1D2, while D and S alone are a drink and a side. Make and MakeAny return the station that
 * holds the finished item, and a tap on it serves the item if a customer wants it. Orders are
 * given at launch, so a dish missing from them has no taker.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Tests.Kitchen;

public sealed class ServingTests
{
    /// <summary>
    /// The codes that each restaurant in the first test serves, apart from 6, whose dishes start
    /// with C; 7 adds two more.
    /// </summary>
    private const string Family = "M MD1 MD2 MD1D2 A AD1 D S";

    [Theory]
    [InlineData(6, "C CD1 CD3 CD1D2 CD3D4 D S", "AC_hamburger=5")]
    [InlineData(1, Family, "AC_TacoMain=1 AC_TacoApptizer=1")]
    [InlineData(8, Family, "AC_desertMain=1 AC_desertAptizer=2")]
    [InlineData(0, Family, "AC_FastFoodMain=1 AC_FastFoodApptizer=2")]
    [InlineData(5, Family, "AC_IndianMain=1 AC_IndianApptizer=2")]
    [InlineData(7, Family + " AD2 AD1D2", "AC_ChickenMain=1 AC_ChickenAptizer=4")]
    [InlineData(4, Family, "AC_ChineesApptizer=2 AC_ChinessSide=1")]
    [InlineData(2, Family, "AC_FishApptizer=1 AC_FishSide=1")]
    public void EveryOrderCanBeMadeAndServedAndCountsForItsAchievements(int restaurant, string menu, string counts)
    {
        string[] codes = menu.Split(' ');
        using var game = KitchenHands.LaunchFullKitchen(restaurant, codes);
        var cook = new KitchenHands(game);

        foreach (string code in codes)
        {
            var station = cook.MakeAny(code);
            // The item is made first and then waits for its customer. Each code is ordered only
            // once, so finding nobody after the tap proves that it was served.
            game.Until(() => DeliveryHandler.FindCustomer(code) is not null);
            cook.Tap(station);
            Assert.Null(DeliveryHandler.FindCustomer(code));
        }

        var keys = counts.Split(' ').Select(count => count.Split('=')[0]);
        // Rebuilds the expected text from the saved counters, so one comparison covers them all
        // and a mismatch shows its key. In restaurant 6 the five dishes starting with C give
        // AC_hamburger=5, while the drink and the side add nothing.
        Assert.Equal(counts, string.Join(' ', keys.Select(key => $"{key}={Saved.GetInt(key)}")));
    }

    [Theory]
    [InlineData(2, "M", "2 1 1", "MD1D2")]
    [InlineData(2, "A", "1 2 3 3", "AD1")]
    [InlineData(7, "A", "4 3", "AD1D2")]
    [InlineData(6, "C", "2 4", "C")]
    [InlineData(6, "C", "1 3 4 2 2", "CD1D2")]
    public void ToppingsGoOnlyWhereTheyBelong(int restaurant, string dish, string taps, string result)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        var plate = new KitchenHands(game).Make(dish);

        // The numbers are those of the dispensers, not of the code: on an appetizer in restaurant
        // 7, toppings 4 and 3 give AD1D2. A second helping is ignored, and some toppings need
        // another first: "2 4" leaves C bare, while after 1 topping 2 is taken and 3 and 4 are
        // not.
        foreach (string topping in taps.Split(' '))
            game.Tap($"Topping {topping}");

        Assert.Equal(result, plate.productCode);
    }

    [Theory]
    [InlineData(6, "C")]
    [InlineData(7, "M")]
    [InlineData(5, "A")]
    public void AnUnwantedDishIsTrashedOnceByAQuickSecondTap(int restaurant, string code)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D", "D"]);
        var cook = new KitchenHands(game);
        var plate = cook.Make(code);

        cook.Tap(plate);
        // Too long a gap for a quick pair, so the dish survives the second tap.
        game.Wait(0.6f);
        cook.Tap(plate);
        Assert.Equal(code, plate.productCode);

        // The first of these taps pairs with the one just before and trashes the dish; the others
        // fall on an empty plate and must not raise the count.
        cook.Tap(plate, times: 3);
        Assert.True(plate.isEmpty);
        Assert.Equal(1, Saved.GetInt(SharedPreferences.AC_trashDishes));
    }

    [Theory]
    [InlineData(2, "M", true)]
    [InlineData(7, "M", true)]
    [InlineData(2, "D", true)]
    [InlineData(5, "D", false)]
    [InlineData(8, "D", false)]
    [InlineData(2, "S", true)]
    [InlineData(8, "S", true)]
    [InlineData(7, "S", false)]
    public void AutoServeTakesAFinishedItemAtOnceOrOnItsNextPass(int restaurant, string code, bool atOnce)
    {
        using var game = KitchenHands.LaunchFullKitchen(
            restaurant,
            [$"{code},{code},A"],
            Saves.With(SharedPreferences.isAutoServeSelected, true)
                + Saves.With(SharedPreferences.drinksMaxCounts[restaurant][0], 1)
                + Saves.With(SharedPreferences.NewSideOrderMaxCounts[restaurant][0], 0)
        );
        var cook = new KitchenHands(game);
        game.Until(() => game.SeatedCustomers.Any());
        var order = game.SeatedCustomers.Single().customerOrder;
        int wanted = order.Count;

        // Drinks pour without a tap. One served at once may never be seen standing ready, so a
        // shorter order ends the wait as well.
        if (code == "D")
            game.Until(() => order.Count < wanted || game.All<DrinkDispenser>().Single().isDrinkReady);
        else
            cook.MakeAny(code);
        game.Wait(0.3f);
        Assert.Equal(atOnce, order.Count < wanted);

        cook.Worktop.AutoServe();
        // Exactly one item is gone after the pass: where it was served at once, the pass finds
        // nothing more to take, and elsewhere it takes the finished one.
        Assert.Equal(wanted - 1, order.Count);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(1)]
    public void NoDrinkIsServedOnceTheLevelIsOver(int restaurant)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        var cook = new KitchenHands(game);
        var cup = (DrinkDispenser)cook.MakeAny("D");
        // A customer who wants the drink is seated first, so only the end of the level can be what
        // keeps it in the cup.
        game.Until(() => game.SeatedCustomers.Any());

        MainGameController.gameIsFinished = true;
        game.Level.AutoServeCheck();
        cook.Tap(cup);

        Assert.True(cup.isDrinkReady);
    }

    [Theory]
    [InlineData(8, "0123123")]
    [InlineData(5, "0121212")]
    public void ACupPoursAtTheSamePaceHoweverOftenItWasServed(int restaurant, string expected)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D,D,D"]);
        var cook = new KitchenHands(game);
        game.Until(() => game.SeatedCustomers.Any());
        var cup = cook.MakeAny("D");
        for (int served = 0; served < 3; served++)
            cook.Tap(cook.MakeAny("D"));

        string frames = "";
        // Starting 7 steps in and sampling every 15 reads each picture well inside its time on
        // show. The last character of the sprite name is its number, so a cup that poured faster
        // after each serve would skip digits.
        for (game.Step(7); frames.Length < 7; game.Step(15))
            frames += cup.View.Picture.Sprite!.Name[^1];

        Assert.Equal(expected, frames);
    }
}
