/*
 * Lets a Bot play levels through the player's controls and checks results, saved progress and
 * waste. Most tests launch a game with a prepared save, target and order list, run the bot to an
 * end condition, and then compare its result with the saved counters. LaunchLastLevel and MenuOf
 * supply the long level and the full set of dishes for the serving tests. The pace test instead
 * watches each step to time the bot's taps and reactions.
 */
using Velmora.Engine.Storage;
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Playthroughs;

/// <summary>Whole levels, played by taps alone.</summary>
public sealed class BotTests
{
    public static TheoryData<int> EveryRestaurant => [.. GameData.restaurantUnlockOrder];

    /// <summary>
    /// The first restaurant in unlock order is left out, and the lesson test relies on every other
    /// one having Lessons.
    /// </summary>
    public static TheoryData<int> RestaurantsWithStepLessons => [.. GameData.restaurantUnlockOrder.Skip(1)];

    /// <summary>
    /// Every kitchen is paired with every target: two times three gives six cases.
    /// </summary>
    public static MatrixTheoryData<int, string> TargetsInTwoKitchens =>
        new([6, 2], ["T=120+T=burn+T=trash", "T=120+T=likes", "T=120+T=dishes+T=nlc"]);

    [Theory]
    [MemberData(nameof(TargetsInTwoKitchens))]
    public void TheBotWinsEveryKindOfTarget(int restaurant, string target)
    {
        using var game = TestGame.LaunchLevel(restaurant, level: 7, target: target + "+ET=20+M=e");

        var result = new Bot(game).PlayLevel();

        Assert.True(result.IsWon, result.ToString());
        // The stars that the bot reports must also be the ones saved for the level.
        Assert.Equal(result.Stars, LevelState.Of(restaurant, 7));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(2, 7)]
    public void LeftIdleALevelIsLostAndCostsALife(int restaurant, int level)
    {
        using var game = TestGame.LaunchLevel(restaurant, level);
        int lives = InitScript.Instance.GetLife();

        // With Cooks off the bot serves nothing, so the level has to end in a loss.
        var result = new Bot(game) { Cooks = false }.PlayLevel();

        Assert.False(result.IsWon);
        Assert.Equal(lives - 1, InitScript.Instance.GetLife());
    }

    [Theory]
    [MemberData(nameof(RestaurantsWithStepLessons))]
    public void TheBotFinishesEachLessonAndWinsItsLevel(int restaurant)
    {
        string prefix = Kitchens.Of(restaurant).Lessons!.KeyPrefix;
        (int Level, string Key)[] lessons =
        [
            (0, SharedPreferences.isResTutorialCompleted + restaurant),
            (GameData.aptzrUnlkLvl, prefix + Steps.ServeAppetizer),
            (GameData.sideOdrUnlkLvl, prefix + Steps.StartSide),
        ];
        // Each lesson gets a game of its own. Its key is saved as not done, so the lesson must
        // appear, and the key must be set once the level is won.
        foreach (var (level, key) in lessons)
        {
            using var game = TestGame.LaunchLevel(restaurant, level, Saves.With(key, false), "T=50+ET=30+M=e");
            game.Until(() => game.Shows("Lesson"));

            var result = new Bot(game).PlayLevel();

            Assert.True(result.IsWon, $"Level {level}: {result}");
            Assert.True(Saved.GetFlag(key), key);
        }
    }

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void TheBotServesEveryOrderWithAndWithoutBoosters(int restaurant)
    {
        Booster[] boosters = [Booster.AutoServe, Booster.FastCook, Booster.BurnProof];
        string[] menu = [.. MenuOf(Kitchens.Of(restaurant))];
        // Five runs: each of the three boosters alone, none, and all together.
        foreach (var chosen in boosters.Select(each => new[] { each }).Append([]).Append(boosters))
        {
            // Save actions are joined with +, so the booster flags are written on top of the
            // taught kitchen.
            var save = chosen.Aggregate(
                Saves.KitchenTaught(restaurant),
                (all, b) => all + Saves.With(b.SelectedKey!, true)
            );
            using var game = LaunchLastLevel(restaurant, save, menu);

            new Bot(game).PlayUntil(() => MainGameController.RemainingCustomers == 0, seconds: 200);
            game.Wait(1);

            // The order list holds each dish of the menu once, so the number sold must equal its
            // length.
            Assert.Equal(menu.Length, Saved.GetInt(SharedPreferences.SoldDishes));
            // Neither counter can be negative as a count, so a sum of zero means that nothing
            // burnt and nothing was binned.
            Assert.Equal(
                0,
                Saved.GetInt(SharedPreferences.AC_DishsBurn) + Saved.GetInt(SharedPreferences.AC_trashDishes)
            );
        }
    }

    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void TheBotClearsAwayBurntFoodAndWrongDishes(int restaurant)
    {
        // Only the plain dish is ordered, so the plates topped below match no order and block the
        // worktop until they are cleared.
        string plain = Kitchens.Of(restaurant).Courses[0].Code;
        using var game = LaunchLastLevel(
            restaurant,
            Saves.KitchenTaught(restaurant),
            [.. Enumerable.Repeat(plain, 30)]
        );
        var pan = game.All<CookingSlot>().First(each => each.Course.Kind == CourseKind.Main);
        var plates = pan.Worktop.All<ServingPlate>(CourseKind.Main).ToList();
        foreach (var plate in plates)
        {
            plate.TakeCookedItem();
            plate.TakeTopping(Kitchens.Of(restaurant).Toppings[0]);
        }
        game.Tap("Main raw bin");
        game.Until(() => pan.isDishBurned);

        new Bot(game).PlayUntil(() => Saved.GetInt(SharedPreferences.SoldDishes) == 2, seconds: 40);

        // Two sales need at least two things cleared. At most, all the topped plates and the one
        // burnt pan go: with three plates, up to 4.
        Assert.InRange(Saved.GetInt(SharedPreferences.AC_trashDishes), 2, plates.Count + 1);
    }

    [Theory]
    [InlineData(1.5f, 0.8f)]
    [InlineData(4, 0.25f)]
    public void TheBotKeepsToItsPace(float tapsPerSecond, float reactionSeconds)
    {
        using var game = TestGame.LaunchLevel(2, 1, orders: ["D", "M", "M,M", "M,D"]);
        var bot = new Bot(game, new Pace(tapsPerSecond, reactionSeconds));
        var (time, cup) = (game.Runtime.Time, game.All<DrinkDispenser>().First());
        List<double> taps = [];
        double cupFilledAt = 0;
        double? cupServedAfter = null;
        // Only the first serving of this cup is kept. Another station yields null, which leaves
        // the variable open for a later event.
        cup.Worktop.Served += station => cupServedAfter ??= station == cup ? time.RealNow - cupFilledAt : null;
        game.Stepped += () =>
        {
            // Follows the clock while the cup is filling and stands still once it is ready, so it
            // holds the last moment before the cup was full.
            cupFilledAt = cup.isDrinkReady ? cupFilledAt : time.RealNow;
            if (game.Runtime.Input.Pointer.WasPressed)
                taps.Add(time.RealNow);
        };

        bot.PlayUntil(() => taps.Count == 12);

        // Comparing null gives false, so the test also fails if the cup was never served.
        Assert.True(cupServedAfter >= reactionSeconds);
        // Pairs each tap with the next and takes the shortest gap: at 4 taps a second it must be
        // 0.25 seconds, give or take 0.02.
        Assert.Equal(1 / tapsPerSecond, taps.Zip(taps.Skip(1), (first, next) => next - first).Min(), tolerance: 0.02);
    }

    /// <summary>
    /// Levels count from zero, so the last one is LevelCount - 1.
    /// </summary>
    private static TestGame LaunchLastLevel(int restaurant, Action<KeyValueStore> save, string[] orders) =>
        TestGame.LaunchLevel(restaurant, Restaurants.Numbered(restaurant).LevelCount - 1, save, "T=900+ET=300", orders);

    /// <summary>
    /// Grow starts with the plain code and adds every topping that fits, again and again until none
    /// does. Where x and y both fit in either order, the dish with both can be reached twice, and
    /// Distinct keeps one of them. The drink and the side portion have no toppings and are added at
    /// the end.
    /// </summary>
    private static IEnumerable<string> MenuOf(KitchenDefinition kitchen)
    {
        return kitchen
            .Courses.SelectMany(course => Grow(course.Kind, course.Code))
            .Distinct()
            .Concat([DrinkDispenser.Code, SidePortion.Code]);

        IEnumerable<string> Grow(CourseKind course, string code) =>
            kitchen
                .Toppings.Where(topping => topping.Course == course && topping.Fits(code))
                .SelectMany(topping => Grow(course, topping.AddedTo(code)))
                .Prepend(code);
    }
}
