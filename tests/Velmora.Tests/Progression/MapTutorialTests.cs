/*
 * Follows the map's lessons from their start to their end, and checks that quitting, dragging or
 * another popup in between cannot strand the player. Begin launches the save that a course asks
 * for and starts the course. AwaitMapLesson then waits for the next step and returns it, while
 * FollowMapLesson also carries it out. Progress lives in the save, so the tests relaunch the game
 * to see what a lesson has kept, and some put a single step back to untaught to bring it up alone.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Progression;

public sealed class MapTutorialTests
{
    /// <summary>
    /// Flattens the courses into one theory case per step, so a step added to a course is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<MapStep> EveryStep => [.. MapCourse.All.SelectMany(course => course.Steps)];

    [Fact]
    public void TheWelcomeLeadsIntoTheSecondLevel()
    {
        using var game = Begin(MapCourse.Welcome);

        // The Select is lazy: each element that the comparison asks for plays one lesson, so the
        // steps are followed in order as they are checked.
        Assert.Equal(MapCourse.Welcome.Steps, MapCourse.Welcome.Steps.Select(_ => game.FollowMapLesson()));

        game.UntilScene(Restaurants.Bakery.SceneName);
        Assert.Equal(1, NewLevelPopup.resLevel);
    }

    [Fact]
    public void TheMapsUpgradeButtonComesOnlyWithTheEndOfTheUpgradeLessons()
    {
        using var game = Begin(MapCourse.FreeUpgrades);
        Assert.False(game.Shows("Kitchen"));

        Assert.Equal(MapCourse.FreeUpgrades.Steps, MapCourse.FreeUpgrades.Steps.Select(_ => game.FollowMapLesson()));
        game.Tap("Continue");
        game.Tap("Close");

        // The button stays away until the lessons' last windows are closed, not merely until the
        // last step is followed.
        game.Until(() => game.CanTap("Kitchen"));
    }

    [Fact]
    public void AStepThatBeginsDuringADragKeepsItsTargetInReach()
    {
        using var game = Begin(MapCourse.Welcome);
        game.FollowMapLesson();
        game.Until(() => game.CanTap("Level 2"));

        var level = game.Runtime.Scenes.Find("Level 2")!.StageCentre;
        game.Drag(level, level - new Vector2(600, 0), seconds: 1.5f);
        game.Wait(1);

        Assert.Equal(MapStep.SecondLevel, game.FollowMapLesson());
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void QuittingAtAStepNeverLeavesThePlayerStuck(MapStep step)
    {
        var course = MapCourse.All.First(each => each.Steps.Contains(step));
        using var game = Begin(course);
        // Earlier steps are carried out, but the wanted one is only awaited, so the game is quit
        // while that step is on the screen.
        while (game.AwaitMapLesson() != step)
            game.FollowMapLesson();
        var (coins, gems) = (Saved.GetInt(coinsCount), Saved.GetInt(diamondsCount));

        game.Relaunch();
        PlayOnIntoALevel(game.EnterMap(), course);

        // Quitting may leave the player richer but not poorer, so a gift or refund under way must
        // not be lost.
        Assert.True(Saved.GetInt(coinsCount) >= coins && Saved.GetInt(diamondsCount) >= gems);
        // The free upgrades must both have arrived at level 2 and the course be marked complete,
        // whether the quit came before or after they were given.
        if (course == MapCourse.FreeUpgrades)
            Assert.Equal(
                (2, 2, true),
                (Saved.GetInt("r6mainIng1"), Saved.GetInt("r6mainIng3"), Saved.GetFlag(isUpgradeTutCompleted))
            );
    }

    [Fact]
    public void ANewBoosterIsGivenTwiceAndChosenOnceAndNotGivenAgain()
    {
        // The list pattern matches only a course made of this single step.
        var course = MapCourse.All.First(each => each.Steps is [MapStep.BurnProof]);
        using var game = Begin(course);
        int stock = Booster.BurnProof.Stock;
        game.AwaitMapLesson();
        game.Wait(0.5f);
        game.Tap("OK");
        Assert.Equal((stock + 1, true), (Booster.BurnProof.Stock, Booster.BurnProof.IsSelected));

        game.Relaunch();
        // The course is begun again after the relaunch, yet the stock stays at one more than at
        // first and no lesson opens, because the first gift was saved.
        course.Begin(game).Wait(1);

        Assert.Equal((stock + 1, false), (Booster.BurnProof.Stock, TutorialLevelScreen.isTutorialActive));
    }

    [Fact]
    public void TheLessonOnLivesPromisesNoneThatComeBackByThemselves()
    {
        using var game = Begin(MapCourse.All.First(each => each.Steps is [MapStep.LostLife, ..]));

        // Both of the first two steps have to name the video and the gems as the ways to more
        // lives.
        for (int step = 0; step < 2; step++)
        {
            game.AwaitMapLesson();
            Assert.True(game.ShowsText("Video") && game.ShowsText("Gems") && !game.ShowsText("Restore"));
            game.FollowMapLesson();
        }
    }

    [Fact]
    public void AStepWaitsForTheWelcomeGiftAndThenBlocksAllElse()
    {
        // The gift is marked as not yet given. These entries come last in the save, so they win
        // over anything set before them.
        var save = Saves.With(gifted, 0) + Saves.With(CanShowFirstMedalMissingTutorial, true);
        using var game = TestGame.Launch(
            Saves.WithLevelsWon(3) + Saves.MapTaught + Saves.NotTaught(MapStep.MissedKey) + save
        );
        game.EnterMap().Wait(2);
        // After two seconds the lesson still holds back, since the gift is waiting to be claimed.
        Assert.False(TutorialLevelScreen.isTutorialActive);

        var gift = ResSceneControler.Instance!.welcomeGift.SelfAndDescendants().OfType<PillButton>().Single();
        game.Tap(gift.Name);

        Assert.Equal(MapStep.MissedKey, game.AwaitMapLesson());
        Assert.False(game.CanTap("Store") || game.CanTap("Level 4"));
    }

    [Fact]
    public void TheStepForANewRestaurantOpensItsLevels()
    {
        var save = Saves.WithLevelsWon(20) + Saves.MapTaught + Saves.NotTaught(MapStep.NewRestaurant);
        using var game = TestGame.Launch(save).EnterMap();
        TutorialLevelScreen.Instance!.ShowThisTutorial(MapStep.NewRestaurant);

        game.FollowMapLesson();

        Assert.True(game.Shows("Level ring"));
        Assert.Equal(Restaurants.Taco, ResSceneControler.Chosen);
    }

    [Fact]
    public void TheFirstPurchaseCanBeAskedForAtOnceAndItsBoardBeHeldInPlace()
    {
        var save = Saves.WithLevelsWon(3) + Saves.MapTaught + Saves.NotTaught(MapStep.BuyPlates);
        using var game = TestGame.Launch(save).EnterMap();
        game.Tap("Kitchen");
        game.Tap("Main Dish Plate");

        // Asking for the message directly must leave it fully typed at once, without waiting for
        // the letters to appear.
        TutorialLevelScreen.Instance!.ShowKitchenMessage();
        Assert.True(TutorialLevelScreen.Instance.FinishedTyping);

        // With testing on, the board takes the given position at the next step instead of its own.
        var overlay = game.Objects<LessonOverlay>().Single();
        (overlay.testing, overlay.TestingMsgHolderPos) = (true, Stage.Centre);
        game.Step();
        Assert.Equal(Stage.Centre, game.Objects<Chalkboard>().Single().Position);
    }

    private static TestGame Begin(MapCourse course) => course.Begin(TestGame.Launch(course.Save));

    /// <summary>A player who follows every hand, and otherwise heads for the next level.</summary>
    private static void PlayOnIntoALevel(TestGame game, MapCourse course)
    {
        // The order is the priority, since the first name that can be tapped wins each turn. The
        // lesson's hand comes before all else, and Close comes last, so that a popup is dismissed
        // only when nothing in it leads onwards.
        string[] wishes =
        [
            "Lesson target",
            "Claim",
            "Start",
            "Continue",
            $"Level {course.NextLevelNumber}",
            course.Restaurant.Name,
            "Close",
        ];
        // Thirty turns of a second each put a bound on the walk, so a stuck player ends in a
        // failure that describes the screen and not in an endless loop.
        for (int turn = 0; turn < 30 && game.Scene == SceneNames.Map; turn++)
        {
            game.Wait(1);
            if (wishes.FirstOrDefault(game.CanTap) is { } wish)
                game.Tap(wish);
        }
        Assert.True(game.Scene == course.Restaurant.SceneName, game.DescribeScreen());
    }
}
