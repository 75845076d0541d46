/*
 * Plays the opening story and checks how its pages turn, what taps do to them, and that the
 * bakery's first level is ready afterwards. The tests start with AtStory, which launches with the
 * privacy policy accepted and taps Play. They read the story through its static instance, so a
 * game must be running before Story is used.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Progression;

public sealed class StoryTests
{
    private static StoryHandler Story => StoryHandler.instance;

    [Fact]
    public void LeftAloneItTurnsEveryPageAndOpensTheFirstLevelPrepared()
    {
        using var game = AtStory();

        game.Until(() => Story.id == 5, seconds: 80);
        game.UntilScene(Restaurants.Bakery.SceneName);

        AssertFirstLevelIsPrepared();
    }

    [Fact]
    public void ATapCompletesTheTextAndThenThePageWaitsAndTurnsOnce()
    {
        using var game = AtStory();
        // After 1.5 seconds the text is still being typed; the assertion below secures that before
        // the tap is tried.
        game.Wait(1.5f);
        Assert.False(Story.Page.TWE.IsComplete || game.CanTap("Next"));

        game.Tap("Page");
        // Twelve seconds on, id is still 0: a text completed by a tap does not turn its page by
        // itself.
        game.Wait(12);
        Assert.True(Story is { id: 0, Page.TWE.IsComplete: true });

        game.Tap("Next");
        // This second tap comes right behind the one on Next and must not turn another page, so id
        // ends at 1, not 2.
        game.TapAt(Stage.Centre);
        game.Wait(2);
        Assert.Equal(1, Story.id);
    }

    /// <summary>The page's button to go on is not there while the text types: a tap where it will be is the page's.</summary>
    [Fact]
    public void ATapWhereNextWillBeCompletesTheText()
    {
        using var game = AtStory();
        game.Wait(1.5f);

        game.Tap(Story.Page.TWE.ContinueButton);
        game.Step();

        Assert.True(Story is { id: 0, Page.TWE.IsComplete: true });
    }

    [Fact]
    public void OnceSkippedPlayLeadsStraightIntoTheFirstLevel()
    {
        using var game = AtStory();
        game.Tap("Skip");
        game.Until(() => game.Scene == Restaurants.Bakery.SceneName, seconds: 2);
        AssertFirstLevelIsPrepared();

        game.Relaunch();
        game.Tap("Play");
        game.Until(() => game.Scene == Restaurants.Bakery.SceneName, seconds: 2);
        AssertFirstLevelIsPrepared();
    }

    [Fact]
    public void AStoryLeftHalfwayIsNotToldAgain()
    {
        using var game = AtStory();
        // Nobody taps Skip here: having begun the story is enough for Play to bypass it after the
        // relaunch.
        game.Wait(3);

        game.Relaunch();
        game.Tap("Play");

        game.Until(() => game.Scene == Restaurants.Bakery.SceneName, seconds: 2);
    }

    [Fact]
    public void APageThatWasEmptiedTypesNothingAndOffersToGoOn()
    {
        using var game = AtStory();
        game.Wait(1.5f);

        Story.Page.TWE.stopTyping();
        Story.Page.bssLasth();
        game.Until(() => game.CanTap("Next"), seconds: 0.2f);

        Assert.False(game.ShowsText("Lomira"));
    }

    private static TestGame AtStory()
    {
        var game = TestGame.Launch(Saves.PrivacyAccepted);
        game.Tap("Play");
        game.UntilScene(SceneNames.Story);
        return game;
    }

    /// <summary>
    /// Call this as soon as the level's scene is entered: the timer may differ from the level's
    /// full time by only 0.1 seconds.
    /// </summary>
    private static void AssertFirstLevelIsPrepared()
    {
        Assert.Equal((6, 0, 0), (ResSceneControler.resID, NewLevelPopup.resLevel, LevelState.Of(6, 0)));
        Assert.StartsWith("CD1", GameData.customersOrder[0]);
        Assert.Equal(GameData.time, MainGameController.gameTimer, tolerance: 0.1f);
    }
}
