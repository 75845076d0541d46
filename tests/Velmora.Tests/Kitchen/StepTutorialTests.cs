/*
 * Plays the kitchen lessons by tapping where the tutorial's hand points, then checks which step is
 * showing and which flags were saved. Step reads the current step, where 0 means that no lesson is
 * showing, and FollowUntil taps on until a wanted step comes up. A restaurant's first lesson is
 * saved under isResTutorialCompleted, its appetizer lesson under a TutRes key ending in _10 and
 * its side lesson under one ending in _11. Most cases start through Launch, which returns once the
 * lesson has had a step to open.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Tests.Kitchen;

public sealed class StepTutorialTests
{
    /// <summary>
    /// Level indexes, passed to Launch to open the appetizer and the side lesson.
    /// </summary>
    private const int Appetizer = GameData.aptzrUnlkLvl;
    private const int Side = GameData.sideOdrUnlkLvl;

    /// <summary>
    /// Leaves out the restaurant that is unlocked first; one added later in the order is tested
    /// without any change here.
    /// </summary>
    public static TheoryData<int> TaughtRestaurants => [.. GameData.restaurantUnlockOrder[1..]];

    [Theory]
    [MemberData(nameof(TaughtRestaurants))]
    public void FollowingTheHandCompletesBothDishLessonsForGood(int restaurant)
    {
        using var game = Launch(restaurant, 0);
        foreach (int level in (int[])[0, Appetizer])
        {
            // Having served an appetizer elsewhere must not cost the lesson its customer.
            Saved.SetFlag(SharedPreferences.isFirstAppatizerServed, true);
            game.StartLevel(restaurant, level).Step();
            // Needed because FollowUntil returns without a tap when no lesson is showing, and the
            // case would then pass untested.
            Assert.NotEqual(0, Step(game));

            FollowUntil(game, step: 0);

            // The same level is started again: a lesson once completed must not come back.
            game.StartLevel(restaurant, level).Step();
            Assert.Equal(0, Step(game));
        }
    }

    [Theory]
    [MemberData(nameof(TaughtRestaurants))]
    public void BoostersDoNotDerailALesson(int restaurant)
    {
        using var game = Launch(restaurant, 0);
        Saved.SetFlag(SharedPreferences.isFastCookingSelected, true);
        Saved.SetFlag(SharedPreferences.isBurnResistSelected, true);
        game.Level.AutoServeCheck();

        FollowUntil(game, step: 0);

        Assert.True(Saved.GetFlag(SharedPreferences.isResTutorialCompleted + restaurant));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(7, 0)]
    [InlineData(8, Steps.WaitForSide)]
    [InlineData(2, Steps.StartSide)]
    public void StartingTheCookerEndsTheSideLessonInSomeKitchens(int restaurant, int stepAfter)
    {
        using var game = Launch(restaurant, Side);
        var cook = new KitchenHands(game);

        cook.FollowHand();

        Assert.True(cook.Cooker.didUserPlaceSideOrder);
        Assert.Equal(stepAfter, Step(game));
        // The flag is saved only where starting the cooker closed the lesson; in 8 and 2 a step
        // still shows, so nothing may be saved yet.
        Assert.Equal(stepAfter == 0, Saved.GetFlag($"TutRes0{restaurant}_11"));
    }

    [Fact]
    public void TheDoughnutSideLessonEndsWithTheServe()
    {
        using var game = Launch(8, Side);

        FollowUntil(game, step: 0);

        Assert.True(Saved.GetFlag("TutRes08_11"));
        // Nobody is left waiting for a side, so the lesson ended because the doughnut was served.
        Assert.Null(DeliveryHandler.FindCustomer("S"));
    }

    [Theory]
    [InlineData(2, 0, Steps.ServeMain, "isResTutorialCompleted2", true)]
    [InlineData(0, Side, Steps.StartSide, "TutRes00_11", true)]
    [InlineData(4, Appetizer, Steps.ServeAppetizer, "TutRes04_10", true)]
    [InlineData(4, Appetizer, Steps.ServeAppetizer, "TutRes04_11", false)]
    [InlineData(1, Appetizer, Steps.ServeAppetizer, "TutRes01_10", false)]
    public void TheChalkButtonClosesItsSteps(int restaurant, int level, int step, string key, bool isSaved)
    {
        using var game = Launch(restaurant, level);
        FollowUntil(game, step);

        game.Wait(0.5f);
        game.Tap("OK");

        Assert.Equal(0, Step(game));
        // The button closes the step in every case, but whether the lesson counts as done depends
        // on the restaurant and the key: in restaurant 4 it saves _10 and leaves _11 alone.
        Assert.Equal(isSaved, Saved.GetFlag(key));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void OnceTheCookerRunsTheHandShowsTheWayOutOfTheSideLesson(int restaurant)
    {
        using var game = Launch(restaurant, Side);

        // FollowUntil allows only a few taps, so this fails if the hand stays on a running cooker.
        FollowUntil(game, step: 0);

        Assert.True(Saved.GetFlag($"TutRes0{restaurant}_11"));
    }

    [Theory]
    [InlineData(2, Steps.PlaceAppetizerBase, true)]
    [InlineData(1, Steps.CookAppetizer, false)]
    [InlineData(0, Steps.PlaceAppetizerBase, false)]
    [InlineData(8, Steps.CookAppetizer, true)]
    public void ADishServedOutOfTurnClosesSomeStepsButCompletesNone(int restaurant, int step, bool closes)
    {
        using var game = KitchenHands.LaunchFullKitchen(
            restaurant,
            ["M"],
            Saves.With($"TutRes0{restaurant}_10", false)
        );
        var cook = new KitchenHands(game);
        var plate = cook.Make("M");
        // The step is opened by hand, so that a main dish can be served while an appetizer step is
        // showing.
        game.All<StepTutorial>().Single().ShowThisTutorial(step);

        cook.Tap(plate);

        Assert.True(plate.isEmpty);
        Assert.Equal(closes ? 0 : step, Step(game));
        // Closing a step is not completing its lesson: the flag stays unset in all four kitchens,
        // so the lesson is still to be learnt.
        Assert.False(Saved.GetFlag($"TutRes0{restaurant}_10"));
    }

    [Theory]
    [MemberData(nameof(TaughtRestaurants))]
    public void AStepAcceptsOnlyItsOwnStationAndNothingBurns(int restaurant)
    {
        using var game = Launch(restaurant, Appetizer);
        var cook = new KitchenHands(game);
        int opening = Step(game);

        // Wrong stations are tried before the right one at each stage: a main base leaves the step
        // and the plates untouched, and raw main food does not reach the pan even once the
        // appetizer base is down.
        cook.PutBase(CourseKind.Main);
        Assert.Equal(opening, Step(game));
        Assert.All(game.All<ServingPlate>(), plate => Assert.True(plate.isEmpty));
        cook.PutBase(CourseKind.Appetizer);
        Assert.True(cook.PutRaw(CourseKind.Main).isEmpty);
        Assert.Equal(Steps.CookAppetizer, Step(game));

        var slot = cook.PutRaw(CourseKind.Appetizer);
        // Long enough to burn food by the times that CookingTests measures, such as 5 + 7 = 12 s
        // in restaurant 2, yet during the lesson it stays cooked.
        game.Wait(20);
        Assert.Equal(Doneness.Cooked, slot.State);
    }

    [Theory]
    [MemberData(nameof(TaughtRestaurants))]
    public void ALessonLeftHalfWayDoesNotHoldTheNextLevel(int restaurant)
    {
        using var game = Launch(restaurant, 0);
        Assert.NotEqual(0, Step(game));

        game.StartLevel(6, 1).Wait(2);

        // The stopped timer is a saved flag, so it would outlast the abandoned lesson and freeze
        // the next level if nothing cleared it.
        Assert.False(Saved.GetFlag(SharedPreferences.isTimerStopped));
    }

    /// <summary>
    /// Clears the saved side lesson so that it can run, and plays one step so that the opening step
    /// can be read at once. The caller owns the game and has to dispose of it.
    /// </summary>
    private static TestGame Launch(int restaurant, int level)
    {
        var game = TestGame.LaunchLevel(restaurant, level, Saves.With($"TutRes0{restaurant}_11", false));
        game.Step();
        return game;
    }

    /// <summary>
    /// Single throws unless the game holds exactly one tutorial.
    /// </summary>
    private static int Step(TestGame game) => game.All<StepTutorial>().Single().tutorialID;

    private static void FollowUntil(TestGame game, int step)
    {
        for (int taps = 0; Step(game) != step; taps++)
        {
            // Checked before each tap, so five taps are allowed and a sixth fails; a hand stuck in
            // one place cannot loop for ever.
            Assert.InRange(taps, 0, 4);
            new KitchenHands(game).FollowHand();
        }
    }
}
