/*
 * Plays levels up to their popups and checks when these take taps, what hides behind them and
 * where they stand. Tests shorten the level's timer or end the level through the helpers of
 * TestGame, then wait until a button can be tapped. A popup that is not showing stays in the scene
 * tree, so Hidden can find it there and its state can be checked.
 */
using Velmora.Game.Level;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Core;

public sealed class PopupTests
{
    [Fact]
    public void TheMoreTimeOfferTakesNoTapUntilItHasOpened()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        // Takes off all but 2 of seconds, 58 when it is 60, so that the offer comes up without the
        // level being played through.
        MainGameController.gameTimer -= MainGameController.Instance.seconds - 2;
        game.Until(() => game.Shows("Continue free"));
        var free = game.Runtime.Scenes.Find("Continue free")!;

        game.Wait(0.15f);
        // Proves that the button is already under the finger, so the tap that follows is refused
        // by the popup and does not merely miss.
        Assert.Same(free, game.Runtime.Input.TargetAt(free.StageCentre));
        game.Tap(free);
        game.Wait(1);
        Assert.Equal(0, Saved.GetInt(ootpu));

        game.Tap(free);
        game.Until(() => !game.Shows("AddTime-Popup"));
        Assert.Equal(1, Saved.GetInt(ootpu));
    }

    [Fact]
    public void APressThatBeganBeforeTheOfferOpenedIsNoTapOnIt()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        // Looked up before the offer shows, because the press has to land where the button will
        // be.
        var free = Hidden(game, "AddTime-Popup").SelfAndDescendants().First(each => each.Name == "Continue free");
        var point = game.Runtime.Camera.StageToScreen(free.StageCentre);

        game.Runtime.Input.QueuePress(point);
        MainGameController.gameTimer -= MainGameController.Instance.seconds - 2;
        game.Until(() => game.CanTap(free));
        // Press and release hit the same point, and the button takes taps by now; only the early
        // start of the press keeps it from counting.
        game.Runtime.Input.QueueRelease(point);
        game.Wait(1);

        Assert.Equal(0, Saved.GetInt(ootpu));
        Assert.True(game.Shows("AddTime-Popup"));
    }

    /// <summary>The result hides behind what it leads to, and comes back when that is closed.</summary>
    [Theory]
    [InlineData(3, "Replay", "Start")]
    [InlineData(1, "Replay", "Buy lives")]
    [InlineData(3, "Upgrade", "Continue")]
    public void NothingOfTheGameOverPopupStaysBehindWhatItLeadsTo(int lives, string button, string shown)
    {
        // With one life at the start, Replay leads to the offer of lives instead of the level's
        // start.
        using var game = TestGame.LaunchLevel(6, 4, Saves.WithLives(lives));
        game.LoseLevel();

        game.Tap(button);
        game.Until(() => game.CanTap(shown));
        // Lets closing animations end, so that what is still live afterwards has truly stayed
        // behind.
        game.Wait(1);

        var result = Hidden(game, "GameOverPopup");
        Assert.DoesNotContain(result.SelfAndDescendants(), each => each.IsLive);
        Assert.Empty(game.Objects<Portrait>());

        game.Tap("Close");
        game.Until(() => game.CanTap("Replay"));
    }

    [Fact]
    public void AResultComesBackOnlyOnceEveryPopupThatItLedToHasGone()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        game.WinLevel();
        var result = Hidden(game, "WinPopup");

        // Builds a chain of popups from the result: each tap leads on from the one before, and the
        // result must stay hidden until the last is closed.
        game.Tap("Next");
        game.Tap("Upgrade");
        game.Tap("Continue");
        game.Until(() => game.CanTap("Start"));
        game.Wait(1);
        Assert.False(result.IsLive);

        game.Tap("Close");
        game.Until(() => game.CanTap("Next"));
        Assert.False(game.Shows("LevelDescpPopup"));
    }

    /// <summary>From 5:4 to 21:9 a popup stands in the middle of what the window shows, and its dim covers it all.</summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1024, 768)]
    [InlineData(1680, 1050)]
    [InlineData(1334, 750)]
    [InlineData(2560, 1080)]
    public void APopupIsCentredInTheWindowAndDimsAllOfIt(int width, int height)
    {
        using var game = TestGame.LaunchLevel(6, 4, options: new LaunchOptions { ScreenSize = new(width, height) });
        var popup = game.WinLevel().Popup;
        // Measured once open, since the popup's pose changes while it opens.
        game.Until(() => popup.IsOpen);

        var view = game.Runtime.Camera.View;
        Assert.Equal(view.Centre.Y, popup.Body.StageCentre.Y, 0.5f);
        var dim = popup.Dimmer.StageBounds;
        // Two opposite corners are enough to show that one upright rectangle covers another.
        Assert.True(dim.Contains(view.TopLeft) && dim.Contains(view.TopLeft + view.Size), $"{dim} leaves {view} bare");
    }

    /// <summary>
    /// Searches the whole tree by name, shown or not, and takes the first match; First throws when
    /// there is none.
    /// </summary>
    private static SceneObject Hidden(TestGame game, string name) =>
        game.Runtime.Scenes.Root.SelfAndDescendants().First(each => each.Name == name);
}
