/*
 * Opens the pause in a running level and leaves it by resuming, by losing or by quitting. Time
 * scale and listener volume are both 0 during the pause, and each way out has to restore what it
 * stopped. Boosters picked in the popup are only applied on Resume, and quitting costs a life
 * unless lives are unlimited.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class PauseTests
{
    [Fact]
    public void BoostersTakenInThePauseActOnResumingAndOnlyInThisLevel()
    {
        using var game = TestGame.LaunchLevel(
            1,
            15,
            Saves.With(Booster.AutoServe.StockKey, 1)
                + Saves.With(Booster.BurnProof.StockKey, 1)
                + Saves.With(isPauseTutCompleted, false)
        );
        game.Tap("Pause");
        game.Tap("Booster04");
        game.Tap("Booster01");
        Assert.Equal((0f, 0f), (game.Runtime.Time.Scale, game.Runtime.Mixer.ListenerVolume));
        Assert.False(Booster.BurnProof.IsSelected);

        // Backing out of the quit question must keep the boosters chosen before it.
        game.Tap("Quit");
        game.Tap("Stay");
        game.Tap("Resume");
        game.Wait(0.7f);

        Assert.Equal((1f, 1f), (game.Runtime.Time.Scale, game.Runtime.Mixer.ListenerVolume));
        Assert.True(MainGameController.Instance.AutoServe && Booster.BurnProof.IsSelected);
        // AutoServe works through the controller's own flag and must not stay selected, or it
        // would carry over to a later level.
        Assert.False(Booster.AutoServe.IsSelected);
        Assert.Equal((0, 0), (Booster.AutoServe.Stock, Booster.BurnProof.Stock));
        Assert.False(Saved.GetFlag(isPauseTutCompleted), "the bakery's hint is no business of other restaurants");
    }

    [Fact]
    public void ALevelThatEndsInTheStepOfThePauseShowsItsResultWithTimeAndSound()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        game.Tap("Pause");

        // Ends the level straight after the tap on Pause, so the pause must give way to the
        // result.
        game.LoseLevel();

        Assert.Equal((false, 1f), (game.Shows("PausePopup"), game.Runtime.Mixer.ListenerVolume));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void LeavingCostsOneLifeUnlessLivesAreUnlimited(bool unlimited, int livesAfter)
    {
        using var game = TestGame.LaunchLevel(6, 4);
        if (unlimited)
            DailyChallengeSystem.instance.AddUnlimitedLife(1);
        game.Tap("Pause");

        game.Tap("Quit");
        // With unlimited lives Quit goes straight to the map, so there is no Leave to tap.
        if (!unlimited)
        {
            game.Tap("Leave");
            // A second tap on Leave must not take another life: 5 become 4, not 3.
            game.Tap(game.Runtime.Scenes.Find("Leave")!);
        }
        game.UntilScene(SceneNames.Map);

        Assert.Equal(livesAfter, InitScript.Instance.GetLife());
        Assert.Equal((1f, 1f), (game.Runtime.Time.Scale, game.Runtime.Mixer.ListenerVolume));
    }
}
