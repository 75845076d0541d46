using Velmora.Engine.Storage;
using Velmora.Game.Kitchen;

namespace Velmora.Playtest;

/// <summary>Works the stations of the running level by taps, one move at a time, whatever is ordered.</summary>
public sealed class KitchenHands(TestGame game)
{
    public Worktop Worktop => game.Objects<Worktop>().Single();
    public KitchenDefinition Kitchen => Worktop.Definition;
    public SideCooker Cooker => game.All<SideCooker>().Single();

    /// <summary>Opens a restaurant's last level with every station, nothing to teach, and a target out of reach.</summary>
    public static TestGame LaunchFullKitchen(
        int restaurant,
        string[]? orders,
        Action<KeyValueStore>? save = null,
        LaunchOptions? options = null
    ) =>
        TestGame.LaunchLevel(
            restaurant,
            Restaurants.Numbered(restaurant).LevelCount - 1,
            Saves.KitchenTaught(restaurant) + Saves.AllStations(restaurant) + save,
            target: "T=400+ET=200",
            orders,
            options
        );

    public void Tap(Station station, int times = 1)
    {
        for (int i = 0; i < times; i++)
            game.Tap(station.View);
    }

    public CookingSlot Pan(CourseKind course = CourseKind.Main) => Worktop.All<CookingSlot>(course).First();

    public void PutBase(CourseKind course = CourseKind.Main)
    {
        if (Worktop.All<IngredientBin>(course).SingleOrDefault(bin => bin.GivesBase) is { } bases)
            Tap(bases);
    }

    public CookingSlot PutRaw(CourseKind course = CourseKind.Main)
    {
        var slot = Worktop.All<CookingSlot>(course).First(each => each.isEmpty);
        Tap(Worktop.All<IngredientBin>(course).Single(bin => !bin.GivesBase));
        return slot;
    }

    /// <summary>Cooks, plates and tops a dish, and gives the plate that it was put on.</summary>
    public ServingPlate Make(string code)
    {
        var course = Kitchen.Courses.Single(each => each.Includes(code)).Kind;
        PutBase(course);
        var plate = Worktop.All<ServingPlate>(course).First(each => each.WaitsForCookedItem);
        var slot = PutRaw(course);
        game.Until(() => slot.isDishCooked);
        Tap(slot);
        foreach (var dispenser in Worktop.All<ToppingDispenser>())
            if (dispenser.Topping.Course == course && code.Contains(dispenser.Topping.Mark, StringComparison.Ordinal))
                Tap(dispenser);
        return plate;
    }

    /// <summary>Makes an item of any order code, and gives the station that holds it.</summary>
    public Station MakeAny(string code)
    {
        if (code != DrinkDispenser.Code)
            return code == SidePortion.Code ? MakeSide() : Make(code);
        var cup = Worktop.All<DrinkDispenser>().First();
        game.Until(() => cup.isDrinkReady);
        return cup;
    }

    /// <summary>Taps what the hand of a step tutorial points at, once there is a hand and somebody to serve.</summary>
    public void FollowHand()
    {
        game.Until(() => game.Objects<PointingHand>().Any() && game.SeatedCustomers.Any());
        game.Tap(game.Objects<PointingHand>().Single().Target!);
    }

    /// <summary>Cooks a batch and gives its first portion, dipped if it needs to be.</summary>
    public SidePortion MakeSide()
    {
        Tap(Cooker);
        game.Until(() => !Cooker.didUserPlaceSideOrder);
        game.Step();
        if (game.All<SideOrderToppingHandler_8>().SingleOrDefault() is { } dip)
            Tap(dip);
        return Cooker.sideOrderPlacements[0];
    }
}
