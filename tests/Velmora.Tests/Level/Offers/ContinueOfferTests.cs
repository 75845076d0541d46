/*
 * Brings levels to the point where time, customers or a ban would end them, and checks what each
 * way out grants, costs and leaves running. The saved ootpu and oocpu counters are set before
 * launch because they decide whether the offer is free or asks for a booster or video. An open
 * offer stops time and mutes the sound, so the tests also check that both come back at the right
 * moment.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Tests.Level;

public sealed class ContinueOfferTests
{
    /// <summary>
    /// The first grant is free and leaves the stock at 2. Later a booster gives 30 seconds and
    /// takes one from the stock, while a video gives 10 and takes none.
    /// </summary>
    [Theory]
    [InlineData("Continue free", 0, 30, 2)]
    [InlineData("Use booster", 1, 30, 1)]
    [InlineData("Watch video", 1, 10, 2)]
    public void MoreTimeIsGrantedOnceHoweverOftenItIsTapped(string button, int grants, int seconds, int stockAfter)
    {
        using var game = TestGame.LaunchLevel(
            6,
            4,
            Saves.With(ootpu, grants) + Saves.With(Booster.MoreTime.StockKey, 2)
        );
        game.RunOutOfTime();
        float before = MainGameController.gameTimer;
        // Found before the first tap, so the second tap hits the same button even if the popup is
        // already closing.
        var target = game.Runtime.Scenes.Find(button)!;

        game.Tap(button);
        game.Tap(target);
        game.Until(() => !game.Shows("AddTime-Popup"));

        Assert.Equal(before + seconds, MainGameController.gameTimer, 0.1f);
        // Two taps must raise the grant counter by one only.
        Assert.Equal(
            (stockAfter, grants + 1, 1),
            (Booster.MoreTime.Stock, Saved.GetInt(ootpu), Saved.GetInt(AC_buyTime))
        );
        Assert.Equal((1f, 1f), (game.Runtime.Time.Scale, game.Runtime.Mixer.ListenerVolume));
    }

    [Fact]
    public void WithoutABoosterTheStoreOpensAndTheLevelStaysStopped()
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.With(ootpu, 1) + Saves.With(Booster.MoreTime.StockKey, 0));
        game.RunOutOfTime();

        game.Tap("Use booster");
        game.Tap("Close");
        game.Wait(1.5f);

        // Closing the store must not restart the level, even after the wait, since nothing was
        // bought.
        Assert.Equal(0, game.Runtime.Time.Scale);
        game.Tap("Give Up");
        Assert.Equal(1, game.Runtime.Mixer.ListenerVolume);
        game.Until(() => game.CanTap("Replay"));
        game.Wait(1);
        Assert.Equal((1f, 1f), (game.Runtime.Time.Scale, game.Runtime.Mixer.ListenerVolume));
    }

    [Theory]
    [InlineData("Use booster", 3)]
    [InlineData("Watch video", 1)]
    public void ABoosterBringsThreeCustomersAndAVideoOne(string button, int customers)
    {
        using var game = TestGame.LaunchLevel(
            6,
            5,
            Saves.With(oocpu, 1) + Saves.With(Booster.MoreCustomers.StockKey, 1)
        );
        // Keeps the clock from running out before the customers do.
        MainGameController.gameTimer = 1000;
        game.Until(() => game.CanTap(button), seconds: 400);

        game.Tap(button);
        game.Until(() => !game.Shows("OutOfCustomers"));

        Assert.Equal(customers, Saved.GetInt(NoOfRemainingCustomers));
    }

    [Theory]
    [InlineData("Use booster", false)]
    [InlineData("Give Up", true)]
    public void SaveMeClearsEveryBrokenBan(string button, bool ends)
    {
        using var game = TestGame.LaunchLevel(6, 4, Saves.With(Booster.SecondChance.StockKey, 1));
        // With both limits at 0, a single trashed or burnt dish breaks its ban.
        TargetHandler.trash = TargetHandler.burn = 0;
        Saved.SetInt(TrashedDishes, 1);
        game.Until(() => game.ShowsText("Do Not Trash Food"));
        // Breaks the second ban while the offer for the first is open, so one answer has to deal
        // with both.
        Saved.SetInt(BurnedDishes, 1);

        game.Tap(button);
        game.Wait(1);

        Assert.Equal((0, 0), (Saved.GetInt(TrashedDishes), Saved.GetInt(BurnedDishes)));
        // Giving up ends the level and names the burnt dish, although the trashed one came first.
        // The booster ends nothing and shows no reason.
        Assert.Equal((ends, ends), (MainGameController.gameIsFinished, game.ShowsText("A dish was burnt.")));
        Assert.Equal(1, game.Runtime.Time.Scale);
    }

    [Fact]
    public void NeitherSaveMeNorPauseOpensAfterTheFinish()
    {
        using var game = TestGame.LaunchLevel(6, 4);
        game.LoseLevel();

        TargetHandler.trash = 0;
        // Breaks a ban and asks for a pause after the end, when neither popup may cover the
        // result.
        Saved.SetInt(TrashedDishes, 1);
        PauseManager.Instance!.PauseGame();
        game.Step(2);

        Assert.False(game.Shows("SaveMessage") || game.Shows("PausePopup"));
        Assert.Equal(1, game.Runtime.Time.Scale);
    }
}
