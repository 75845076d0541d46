/*
 * Checks that the test tools exist only in a test build and work there. One test launches normally
 * and finds the panel, scenes and debug button out of reach; the others open screens from the
 * panel or win a level by the debug button and read the stars from the save.
 */
using Velmora.Game.Level;
using Velmora.Game.TestBuild;

namespace Velmora.Tests.TestBuild;

public sealed class TestBuildTests
{
    [Fact]
    public void WithoutTheSwitchNothingOfItCanBeReachedOrLoaded()
    {
        using var game = TestGame.Launch(Saves.AtLevel(restaurant: 1, level: 4));
        // Waiting for the menu to be ready gives the absence of the panel a meaning; checked
        // earlier, it might merely not have appeared yet.
        game.Until(() => game.CanTap("Play"));

        Assert.False(game.Shows("Test panel"));
        Assert.All(TestScenes.All(), scene => Assert.Throws<ArgumentException>(() => App.Scenes.Load(scene.Name)));
        game.StartLevel(restaurant: 1, level: 4);
        Assert.False(game.Shows("DebugWin"));
    }

    [Theory]
    [InlineData("Promotion", "CustomAdPopup")]
    [InlineData("Leaderboard", "LeaderboardScreen")]
    public void ThePanelOpensTheServicesScreens(string entry, string screen)
    {
        using var game = TestBuildPlay.LaunchToTestPanel();
        game.Tap(entry);
        Assert.True(game.Shows(screen));
    }

    [Theory]
    [InlineData("T=150")]
    [InlineData("T=150+T=dishes")]
    [InlineData("T=150+T=likes")]
    public void TheDebugButtonWinsWithThreeStarsWhileCustomersSitAndWalk(string target)
    {
        using var game = TestGame.LaunchLevel(1, 4, target: target, options: new LaunchOptions().AsTestBuild());
        // The win is forced while some customers sit and another still walks, so the level has to
        // end from a mixed state under each kind of target.
        game.Until(() => game.SeatedCustomers.Any() && game.Level.Customers.Any(customer => customer.IsWalking));

        game.Tap("Debug");
        game.Tap("Win");

        game.Until(() => MainGameController.gameIsFinished, seconds: 8);
        Assert.Equal(3, LevelState.Of(1, 4));
    }

    [Fact]
    public void AfterTheTestScenesAFirstLevelStillStartsAndTheDebugButtonWinsIt()
    {
        using var game = TestBuildPlay.LaunchToTestPanel().Enter("Drag and drop", TestScenes.DragAndDrop);
        game.Enter("Back", SceneNames.MainMenu);
        Saved.SetFlag(SharedPreferences.isStoryFinished, true);
        game.Enter("Play", FirstLevel.SceneName);

        game.Tap("Debug");
        game.Tap("Win");

        game.Until(() => MainGameController.gameIsFinished);
        // The stars are read from the game's own store, which shows that the visit to a test scene
        // did not leave a different one in use.
        Assert.Equal(3, game.Store.GetInt(LevelState.Key(6, 0), 0));
    }

    [Fact]
    public void TheGalleryRunsAndItsFrameLoaderOpensItAnew()
    {
        using var game = TestBuildPlay.LaunchToTestPanel().Enter("Gallery", TestScenes.Gallery);
        var first = App.Scenes.Root;
        game.Wait(2);
        Assert.True(game.ShowsText("Finished"));

        game.Tap("Reload");
        // The scene's name is the same before and after, so only the destruction of the old root
        // proves a reload.
        game.Until(() => first.IsDestroyed, seconds: 3);
        Assert.Equal(TestScenes.Gallery, game.Scene);
    }
}
