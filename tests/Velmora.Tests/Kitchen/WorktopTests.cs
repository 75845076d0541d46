/*
 * Launches kitchens and checks their stations: that each can be tapped and is large enough, that a
 * level has just those it has unlocked, and that a new one is shown off in time. Stations are
 * found by type through game.All, and the showing off is read from saved flags.
 */
using Velmora.Game.Kitchen;

namespace Velmora.Tests.Kitchen;

public sealed class WorktopTests
{
    /// <summary>
    /// One test case for each entry of the unlock order, so a restaurant added there is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<int> AllRestaurants => [.. GameData.restaurantUnlockOrder];

    [Theory]
    [MemberData(nameof(AllRestaurants))]
    public void EveryStationIsLargeEnoughAndWithinReach(int restaurant)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, ["D"]);
        game.Wait(3);

        // The view's name is passed as the message, so a failure tells which station is too small
        // or out of reach.
        Assert.All(
            game.All<Station>().Select(station => station.View),
            view => Assert.True(game.CanTap(view) && view.Size is { X: >= 64, Y: >= 64 }, view.Name)
        );
    }

    [Theory]
    [InlineData(6, 0, "1 bins, 2 pans, 2 plates, 1 toppings, 1 cups, 0 portions")]
    [InlineData(6, 13, "1 bins, 2 pans, 2 plates, 4 toppings, 1 cups, 1 portions")]
    [InlineData(2, 1, "2 bins, 2 pans, 2 plates, 0 toppings, 1 cups, 0 portions")]
    [InlineData(2, 11, "4 bins, 2 pans, 2 plates, 2 toppings, 1 cups, 0 portions")]
    [InlineData(7, 17, "2 bins, 2 pans, 2 plates, 4 toppings, 1 cups, 0 portions")]
    public void ALevelShowsWhatItHasUnlocked(int restaurant, int level, string stations)
    {
        using var game = TestGame.LaunchLevel(restaurant, level, Saves.KitchenTaught(restaurant));

        // Comparing one sentence instead of six numbers shows all the counts when any of them is
        // wrong.
        Assert.Equal(
            stations,
            $"{Count<IngredientBin>()} bins, {Count<CookingSlot>()} pans, {Count<ServingPlate>()} plates, "
                + $"{Count<ToppingDispenser>()} toppings, {Count<DrinkDispenser>()} cups, {Count<SidePortion>()} portions"
        );

        int Count<T>()
            where T : Station => game.All<T>().Count();
    }

    [Theory]
    [InlineData(6, 2, "r6Dressing2Enabled", "r6Dressing1Enabled")]
    [InlineData(2, 6, "r2Dressing1Enabled", "r2Dressing2Enabled")]
    [InlineData(7, 2, "r7IngreDiant2Enabled", "r7SideOrderEnabled")]
    public void AnUnlockedStationIsShownOffAfterTwoSeconds(int restaurant, int level, string shown, string locked)
    {
        using var game = TestGame.LaunchLevel(restaurant, level, Saves.KitchenTaught(restaurant));

        // The looks at 1.8 and 2.2 seconds enclose the two-second mark. The flag of the station
        // that is still locked must stay unset even after it.
        game.Wait(1.8f);
        Assert.False(Saved.GetFlag(shown));
        game.Wait(0.4f);
        Assert.True(Saved.GetFlag(shown));
        Assert.False(Saved.GetFlag(locked));
    }
}
