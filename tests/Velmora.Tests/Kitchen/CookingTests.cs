/*
 * Cooks in a launched kitchen and measures in game time when food is done or burnt, how far a bin
 * fills and when side portions are ready. Each case launches a game for one restaurant and a list
 * of orders, and KitchenHands does the tapping. SecondsUntil plays the game on until a condition
 * holds, so two calls in a row measure one stretch after the other. Saved values serve both ways:
 * booster flags are set through them and achievement counts read back.
 */
using Velmora.Game.Kitchen;

namespace Velmora.Tests.Kitchen;

public sealed class CookingTests
{
    /// <summary>
    /// Seconds of slack, as an end is only noticed on a whole step; at sixty steps a second this is
    /// a little over three.
    /// </summary>
    private const double Tolerance = 0.06;

    [Theory]
    [InlineData(6, false, 5, 15)]
    [InlineData(2, false, 5, 7)]
    [InlineData(7, false, 6, 5)]
    [InlineData(6, true, 0, 15)]
    [InlineData(0, true, 0, 7)]
    [InlineData(5, true, 0, 7)]
    [InlineData(4, true, 1, 7)]
    [InlineData(1, true, 1, 7)]
    [InlineData(8, true, 1, 7)]
    public void FoodCooksBurnsAndIsTrashed(int restaurant, bool fastCook, double cooksIn, double burnsIn)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        Saved.SetFlag(SharedPreferences.isFastCookingSelected, fastCook);
        var cook = new KitchenHands(game);
        var idle = cook.Pan().View.Picture.Sprite;

        var slot = cook.PutRaw();
        Assert.Equal(cooksIn, SecondsUntil(game, () => slot.isDishCooked), Tolerance);
        // Counted from the moment the food was cooked, not from when it went in: the first case
        // burns 5 + 15 = 20 s after the start.
        Assert.Equal(burnsIn, SecondsUntil(game, () => slot.isDishBurned), Tolerance);
        Assert.Equal(1, Saved.GetInt(SharedPreferences.C_BurnDishes));

        cook.Tap(slot);
        // Taps 0.6 s apart do not count as a pair, so the burnt food stays. The third tap follows
        // the second at once and throws it away.
        game.Wait(0.6f);
        cook.Tap(slot);
        Assert.True(slot.isDishBurned);
        cook.Tap(slot);
        Assert.True(slot.isEmpty);
        Assert.Equal(1, Saved.GetInt(SharedPreferences.AC_trashDishes));
        Assert.DoesNotContain(slot.View.Children.OfType<ParticleEmitter>(), fumes => fumes.IsEmitting);
        Assert.Same(idle, slot.View.Picture.Sprite);
    }

    [Theory]
    [InlineData(1, 4, 7)]
    [InlineData(4, 9, 3)]
    [InlineData(8, 9, 3)]
    [InlineData(0, 9, 4)]
    [InlineData(5, 9, 3)]
    public void FastCookTakenLateDoesNotMoveTheBurn(int restaurant, float takenAfter, double burnsIn)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        var slot = new KitchenHands(game).PutRaw();
        game.Wait(takenAfter);

        Saved.SetFlag(SharedPreferences.isFastCookingSelected, true);

        // The time before the booster and the time after it add up to the usual burn time: 4 + 7 =
        // 11 s in restaurant 1, 9 + 3 = 12 s in restaurant 4.
        Assert.Equal(burnsIn, SecondsUntil(game, () => slot.isDishBurned), Tolerance);
    }

    // A bin admits one item more than its upgrade level, and only the bakery has an oven for it.
    [Theory]
    [InlineData(6, 4)]
    [InlineData(2, 3)]
    public void ABinFillsOneMoreThanItsLevelWhereThereIsRoom(int restaurant, int filled)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        var cook = new KitchenHands(game);
        var bin = cook.Worktop.All<IngredientBin>(CourseKind.Main).Single(each => !each.GivesBase);

        // Six taps are more than either bin admits, so the count shows the limit and not the
        // number of taps.
        cook.Tap(bin, times: 6);

        Assert.Equal((3, filled), (bin.MaxCount, bin.CurrentCount));
    }

    [Fact]
    public void BurnProofFoodLastsAHundredSeconds()
    {
        using var game = KitchenHands.LaunchFullKitchen(2, [.. Enumerable.Repeat("D", 30)]);
        Saved.SetFlag(SharedPreferences.isBurnResistSelected, true);
        var slot = new KitchenHands(game).PutRaw();
        game.Until(() => slot.isDishCooked);

        // SecondsUntil plays for up to 120 s, which leaves room for the hundred expected here.
        Assert.Equal(100, SecondsUntil(game, () => slot.isDishBurned), Tolerance);
    }

    [Fact]
    public void ACookedItemStaysOnItsPanUntilAPlateHasItsBase()
    {
        using var game = KitchenHands.LaunchFullKitchen(2, ["D"]);
        var cook = new KitchenHands(game);
        var slot = cook.PutRaw();
        // The base laid first is of the other course, so the refusal shows that a plate with just
        // any base will not do.
        cook.PutBase(CourseKind.Appetizer);
        game.Until(() => slot.isDishCooked);

        cook.Tap(slot);
        Assert.False(slot.isEmpty);

        cook.PutBase();
        cook.Tap(slot);
        Assert.True(slot.isEmpty);
    }

    // A second tap comes three seconds into the batch, after one portion was served.
    [Theory]
    [InlineData(2, 5, 5)]
    [InlineData(7, 3, 6)]
    public void ANewPortionRestartsTheBatchButNotAnotherLolly(int restaurant, double firstReadyIn, double lastReadyIn)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["S,S,S"]);
        var cook = new KitchenHands(game);
        var portions = StartOnePortionAndFreeAnother(game, cook);

        cook.Tap(cook.Cooker);
        game.Step();
        // The ring starts afresh with the new portion in both kitchens, even where the older
        // portion keeps its own time.
        Assert.InRange(((CookerView)cook.Cooker.View).Ring.Progress, 0, 0.05);

        double first = SecondsUntil(game, () => portions[0].isSideServeable);
        Assert.Equal(firstReadyIn, first, 0.1);
        // The second measurement starts where the first ended, so the sum counts from the tap. In
        // restaurant 7 the older lolly needs its remaining 3 s and the new one its full 6; in
        // restaurant 2 both are ready after 5.
        Assert.Equal(lastReadyIn, first + SecondsUntil(game, () => portions[1].isSideServeable), 0.1);
    }

    [Fact]
    public void ThePieOvenRefusesATapWhileItBakes()
    {
        using var game = KitchenHands.LaunchFullKitchen(4, ["S,S,S"]);
        var cook = new KitchenHands(game);
        var portions = StartOnePortionAndFreeAnother(game, cook);

        cook.Tap(cook.Cooker);

        Assert.True(portions[1].isSideEmpty);
    }

    /// <summary>
    /// Leaves portion 0 three seconds into cooking and portion 1 empty. The cooker is tapped
    /// between the two serves, while only portion 0 is free, so that it alone is refilled. The
    /// seated customer must want at least two sides, or the second serve would not empty its place.
    /// </summary>
    private static List<SidePortion> StartOnePortionAndFreeAnother(TestGame game, KitchenHands cook)
    {
        var portions = cook.Cooker.sideOrderPlacements;
        cook.MakeSide();
        game.Until(() => game.SeatedCustomers.Any());
        cook.Tap(portions[0]);
        cook.Tap(cook.Cooker);
        cook.Tap(portions[1]);
        game.Wait(3);
        return portions;
    }

    /// <summary>
    /// Leaves the game at the moment the condition came true, so callers can go on from there.
    /// </summary>
    private static double SecondsUntil(TestGame game, Func<bool> condition)
    {
        double start = game.Runtime.Time.Now;
        game.Until(condition, seconds: 120);
        return game.Runtime.Time.Now - start;
    }
}
