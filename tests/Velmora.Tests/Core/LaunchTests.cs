/*
 * Follows the game from launch through the loading screen to the menu and on to other scenes. Most
 * tests start from AtMenu, which accepts the policy in the save and waits for the menu. Time
 * limits are mostly in the game's own time, which the tests step; one test ties the game to a
 * stopwatch to measure real seconds. Progress is read back from the saved keys.
 */
using System.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

/// <summary>The loading screen and the main menu.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void TheFirstLaunchWaitsForThePolicyAndTheNextTakesInputWithinThreeSeconds()
    {
        using var game = TestGame.Launch();
        // Gives the loading screen ample time to move on by itself, so still being there shows
        // that it waits for the tap.
        game.Wait(8);
        Assert.Equal(SceneNames.Launch, game.Scene);
        game.Tap("Accept");
        game.UntilScene(SceneNames.MainMenu);

        game.Relaunch();
        game.Until(() => game.CanTap("Play"), seconds: 3);

        Assert.Equal(
            (2, 2, 6),
            (Saved.GetInt("session"), Saved.GetInt("qq"), Saved.GetInt("latestUnlockedRestaurant"))
        );
        // These buttons belong to the test build, which
        // TheTestBuildUnlocksRestaurantsOneByOneAndResets covers.
        Assert.False(game.Shows("Unlock") || game.Shows("Reset"));
        Assert.True(game.Platform.IsScreenKeptAwake);
    }

    [Fact]
    public void AChangeOfSceneEndsEvenWhileTimeStandsStillAndASecondRequestIsIgnored()
    {
        using var game = AtMenu();
        // With time stopped, a change that counted scaled time would never end. The new scene must
        // also put the scale back to 1.
        game.Runtime.Time.Scale = 0;

        LoadingScript.SwitchTo(SceneNames.Story);
        LoadingScript.SwitchTo(SceneNames.Map);
        game.Until(() => game.Scene == SceneNames.Story, seconds: 2);

        Assert.Equal(1, game.Runtime.Time.Scale);
    }

    /// <summary>By the wall clock, with the art drawn on other threads as a window has it drawn.</summary>
    [Fact]
    public void OfflineTheMenuTakesInputWithinThreeSecondsOfLaunchAndEverySceneChangeTakesUnderTwo()
    {
        // Started before Launch, so that the cost of launching counts towards the three seconds.
        var sinceLaunch = Stopwatch.StartNew();
        using var game = TestGame.Launch(
            Saves.PrivacyAccepted + Saves.With(SharedPreferences.isStoryFinished, true),
            new() { PreloadsArt = true }
        );
        game.KeepToTheWallClock(sinceLaunch);
        game.Until(() => game.CanTap("Play"), seconds: 3);
        Assert.InRange(sinceLaunch.Elapsed.TotalSeconds, 0, 3);

        // The first change goes through the Play button, which leads to the first level here
        // because the save has the story finished.
        List<double> changes = [SecondsToChange(game, FirstLevel.SceneName, () => game.Tap("Play"))];
        changes.Add(SecondsToChange(game, SceneNames.Map));
        // A restaurant scene needs its level and timer set beforehand, as the switch goes straight
        // to it without the map. This happens outside the timed part.
        game.GenerateLevel(Restaurants.Doughnut.Number, 0);
        MainGameController.gameTimer = GameData.time;
        changes.Add(SecondsToChange(game, Restaurants.Doughnut.SceneName));
        changes.Add(SecondsToChange(game, SceneNames.MainMenu));

        Assert.All(changes, seconds => Assert.InRange(seconds, 0, 2));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 100)]
    public void ASaveThatHadWonTheFirstLevelGetsItsGemsOnce(int stars, int gems)
    {
        using var game = AtMenu(Saves.With("r6l0", stars) + Saves.With("diamondsCount", 0));
        int before = Saved.GetInt(SharedPreferences.diamondsCount);
        // Winning the level after the first launch must bring no gems at the relaunch, neither to
        // a save already paid nor to one that had not won before.
        LevelState.Set(6, 0, 3);

        game.Relaunch();
        game.UntilScene(SceneNames.MainMenu);

        Assert.Equal((gems, gems), (before, Saved.GetInt(SharedPreferences.diamondsCount)));
    }

    [Fact]
    public void TheTestBuildUnlocksRestaurantsOneByOneAndResets()
    {
        using var game = AtMenu(settings: new() { IsTestBuild = true });

        game.Tap("Unlock");
        Assert.Equal(
            (19, 3, 1, -1),
            (Saved.GetInt("Keys"), LevelState.Of(6, 18), LevelState.Of(6, 19), Saved.GetInt("r1l0"))
        );
        for (int press = 0; press < 9; press++)
            game.Tap("Unlock");
        Assert.Equal((194, 2), (Saved.GetInt("Keys"), Saved.GetInt("latestUnlockedRestaurant")));
        // Keys is the index of the first level without a saved state: after ten presses levels 0
        // to 193 have one and 194 has none.
        Assert.Equal([194], Enumerable.Range(0, 195).Where(level => !LevelState.HasKey(level)));

        game.Tap("Reset");
        game.Relaunch();
        // Being asked for the policy again shows that the reset cleared its acceptance too.
        game.Until(() => game.CanTap("Accept"));
        Assert.Equal(0, Saved.GetInt("Keys"));
    }

    [Fact]
    public void TheFrameLoaderHoldsItsSceneForNineteenFramesHoweverFewItHas()
    {
        using var game = AtMenu();
        var picture = new Image();
        var loader = picture.Attach(new LoadingScreen { Anim = picture, LoadingImage = ["icons/coin", "icons/gem"] });
        loader.EnableLoadingScreen(SceneNames.Story);
        App.Scenes.Root.Add(picture);

        // Nineteen frames end between 1.85 and 2 seconds, about a tenth of a second each. With two
        // pictures the loader stays on the last until then.
        game.Wait(1.85f);
        Assert.Equal((SceneNames.MainMenu, "icons/gem"), (game.Scene, picture.Sprite!.Name));
        game.Wait(0.15f);
        Assert.Equal(SceneNames.Story, game.Scene);
    }

    [Fact]
    public void WithoutTheSteppedBarALoadingScreenStaysFiveSecondsAndThenWaitsForItsOpening()
    {
        using var game = AtMenu();
        // Held from the start, because Root is another object once the scene has changed; its
        // destruction is the sign of that change.
        var menu = App.Scenes.Root;
        var script = menu.Add(new SceneObject())
            .Attach(
                new LoadingScript
                {
                    loadingBar = new(),
                    privacyPopup = new(),
                    LoadNow = true,
                }
            );

        game.Wait(4.9f);
        // Closes the opening just before the five seconds are up. At 5.9 seconds the screen must
        // still stand, and once LoadNow is true again it leaves within three steps.
        script.LoadNow = false;
        game.Wait(1);
        Assert.False(menu.IsDestroyed);

        script.LoadNow = true;
        game.Step(3);
        Assert.True(menu.IsDestroyed);
    }

    /// <summary>Steps no faster than a window does, so that the art has no more time than it would have there.</summary>
    /// <param name="begin">What starts the change, when it is not a plain switch.</param>
    private static double SecondsToChange(TestGame game, string scene, Action? begin = null)
    {
        // Started before the change is requested, so the work done inside the tap or the switch
        // counts as well.
        var clock = Stopwatch.StartNew();
        (begin ?? (() => LoadingScript.SwitchTo(scene)))();
        game.Until(() => game.Scene == scene && !LoadingScript.IsSwitching, seconds: 2);
        return clock.Elapsed.TotalSeconds;
    }

    private static TestGame AtMenu(Action<KeyValueStore>? save = null, GameSettings? settings = null)
    {
        // Joined delegates run in order, so the caller's save is applied after the policy is
        // accepted; a null save adds nothing. The caller disposes of the game.
        var game = TestGame.Launch(Saves.PrivacyAccepted + save, new() { Settings = settings ?? new() });
        game.UntilScene(SceneNames.MainMenu);
        return game;
    }
}
