/*
 * Plays bakery levels from prepared saves in which a hint is still to come, and checks when it
 * appears, what it holds still and what lets go of it. Each test launches its own game, steps it
 * until the hint's text or button is there, and then acts as a player would or calls the hint's
 * controls directly. The results are read from the level's seconds, the runtime's time scale and
 * the static TutorialRes06.isTutorialActive. Order matters throughout, since a hint counts as seen
 * for the rest of that game's run.
 */
using Velmora.Game.Kitchen;
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Tests.Kitchen;

public sealed class BakeryHintTests
{
    private const int Bakery = GameData.FirstRestaurantIndex;

    [Theory]
    [InlineData(Hint.Strawberry, 2, "T=60+T=dishes")]
    [InlineData(Hint.DishTarget, 3, "T=60+T=dishes")]
    [InlineData(Hint.Likes, 4, "T=60+T=likes")]
    [InlineData(Hint.ChocoChunks, 6, "T=60")]
    [InlineData(Hint.Fruits, 9, "T=60")]
    [InlineData(Hint.Candy, 11, "T=60")]
    [InlineData(Hint.SideOrder, 13, "T=60")]
    [InlineData(Hint.CupCake, 19, "T=60")]
    public void AHintHoldsItsLevelUntilATapAndNeverComesAgain(Hint hint, int level, string target)
    {
        using var game = TestGame.LaunchLevel(Bakery, level, Saves.HintNotSeen(hint), target);
        game.Until(() => game.ShowsText(HintScript.TextOf(hint)));
        // Near the corner, and so off the hand's target; the hint has to survive this tap.
        game.TapAt(Vector2.One);
        game.Wait(0.5f);
        // The same number 20 seconds later proves that the level's clock stands still, not merely
        // that the hint is still drawn.
        int seconds = game.Level.seconds;
        game.Wait(20);
        Assert.True(TutorialRes06.isTutorialActive);
        Assert.Equal(seconds, game.Level.seconds);

        // Single also demands that exactly one hand is pointing. The tap on its target is what
        // ends the hint and sets time going.
        game.Tap(game.Objects<PointingHand>().Single().Target!);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.Equal(1, game.Runtime.Time.Scale);

        // The second start runs on the progress of the first, so the hint now counts as seen and
        // must stay away.
        game.StartLevel(Bakery, level, target);
        game.Wait(3);
        Assert.False(TutorialRes06.isTutorialActive);
        // Read after the replay, so that a gift handed out a second time would also break the
        // expected 2.
        if (HintScript.GiftOf(hint) is { } gift)
            Assert.Equal(2, gift.Stock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseHintLetsGoOfTheLevelHoweverThePopupIsClosed(bool beforeSecondHint)
    {
        using var game = TestGame.LaunchLevel(
            Bakery,
            GameData.BPBoosterUnlockLevel,
            Saves.HintNotSeen(Hint.PressPause)
        );
        game.Tap("OK");
        Assert.True(PauseManager.Instance!.isPaused);
        // False goes through both hints before resuming; true resumes straight after the first,
        // while the second is still due.
        if (!beforeSecondHint)
        {
            game.Tap("OK");
            Assert.Equal(0, game.Runtime.Time.Scale);
        }
        game.Tap("Resume");
        game.Wait(1);
        int seconds = game.Level.seconds;
        game.Wait(2);

        // The seconds count down, so two seconds of waiting must take off exactly 2: the level
        // runs again, and at its normal speed.
        Assert.Equal(seconds - 2, game.Level.seconds);
        Assert.True(Saved.GetFlag(SharedPreferences.isPauseTutCompleted));
    }

    [Fact]
    public void TheHintAboutThePausePopupKeepsOffWhatIsOpenedOverIt()
    {
        using var game = TestGame.LaunchLevel(
            Bakery,
            GameData.BPBoosterUnlockLevel,
            Saves.HintNotSeen(Hint.PressPause)
        );
        game.Tap("OK");
        game.Tap("Quit");
        // Two seconds give the board time to turn up wrongly over what Quit has opened. Only after
        // Stay may its OK button come.
        game.Wait(2);
        Assert.Empty(game.Objects<Chalkboard>());

        game.Tap("Stay");
        game.Until(() => game.CanTap("OK"));
    }

    [Fact]
    public void TheBurnHintWaitsForTheSaveMeOfferAndLeavesTimeStoppedBehindIt()
    {
        // The one SecondChance in stock is what "Use booster" spends further down.
        var save = Saves.HintNotSeen(Hint.Burnt) + Saves.With(Booster.SecondChance.StockKey, 1);
        using var game = TestGame.LaunchLevel(Bakery, 4, save, "T=90+T=burn+ET=60");
        // Nobody takes the food out again, so it burns and brings the offer.
        game.Tap("Main raw bin");
        game.Until(() => game.CanTap("Give Up"));
        // A tap beside the buttons must neither close the offer nor set time going.
        game.TapAt(Vector2.One);
        game.Wait(2);
        Assert.Equal(0, game.Runtime.Time.Scale);

        game.Tap("Use booster");
        game.Until(() => game.ShowsText(HintScript.TextOf(Hint.Burnt)));
        game.Wait(2);
        // Both taps go to the same pan. Only after them does time run again, with every cooking
        // slot empty.
        game.Tap("Main pan 1");
        game.Tap("Main pan 1");

        Assert.Equal(1, game.Runtime.Time.Scale);
        Assert.All(game.All<CookingSlot>(), oven => Assert.True(oven.isEmpty));
    }

    [Fact]
    public void ALostLevelPointsAtTheUpgrades()
    {
        using var game = TestGame.LaunchLevel(Bakery, 4, Saves.HintNotSeen(Hint.Upgrade), orders: ["CD1"]);
        // A bot that does not cook leaves the order unserved, which loses the level.
        var bot = new Bot(game) { Cooks = false };
        bot.PlayLevel();
        bot.PlayUntil(() => game.Shows("Hint"), seconds: 30);
        game.Wait(1);

        game.Tap("Upgrade");

        Assert.False(game.Shows("Hint"));
        Assert.Equal(2, game.Objects<Popup>().Count());
    }

    [Fact]
    public void TheBoundControlsActOnlyOnTheirOwnHints()
    {
        using var game = TestGame.LaunchLevel(Bakery, 4, Saves.HintNotSeen(Hint.DishTarget), "T=60+T=dishes");
        var hints = TutorialRes06.Instance!;
        game.Wait(2);

        // The calls are made while the DishTarget hint is up, and their order is the point. The
        // first belongs to another hint and leaves time at 0, the second sets time going but keeps
        // the hint active, and the third ends it.
        hints.DisableGameWinMsg();
        Assert.Equal(0, game.Runtime.Time.Scale);
        hints.HideLastMessageOnLevelComplete();
        Assert.Equal((true, 1), (TutorialRes06.isTutorialActive, game.Runtime.Time.Scale));
        hints.HideBlackImgOfToppings();
        Assert.False(TutorialRes06.isTutorialActive);

        hints.DisableTouch();
        // Neither the bin nor the pause button may take a tap now; after EnableTouch both must.
        Assert.False(game.CanTap("Main raw bin") || game.CanTap(TopBar.Instance.pauseBtn));
        hints.EnableTouch();
        Assert.True(game.CanTap("Main raw bin") && game.CanTap(TopBar.Instance.pauseBtn));
    }

    [Fact]
    public void TheFirstLevelHintsLeadThroughAConchaAndACoffee()
    {
        var save = Saves.With(TutorialRes06.CompletedKey, false);
        using var game = TestGame.LaunchLevel(Bakery, 1, save, orders: ["C,D"]);
        var bot = new Bot(game);
        game.Until(() => game.SeatedCustomers.Any());
        // Puts a cooked item on the plate by hand, so that the hints can begin at Serve without
        // the baking before it.
        game.All<ServingPlate>().First().TakeCookedItem();

        TutorialRes06.Instance!.ShowThisTutorial(Hint.Serve);
        bot.PlayUntil(() => !TutorialRes06.isTutorialActive, seconds: 20);

        Assert.Equal(Hint.Coffee, TutorialRes06.Instance.tutorialID);
        Assert.True(Saved.GetFlag(TutorialRes06.CompletedKey));
    }
}
