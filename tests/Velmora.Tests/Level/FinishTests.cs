/*
 * Ends levels in the ways a player can and checks what is saved: coins, stars, gems, keys, opened
 * levels, lessons, statistics and reports. Most tests launch a level of one restaurant with
 * prepared progress, finish it by serving or through Win, and then read Saved, LevelState or the
 * popups. Win sets the money made directly, so it belongs before the first customer comes in.
 * MainGameController's totals are static and describe the level last started.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Tests.Services;

namespace Velmora.Tests.Level;

public sealed class FinishTests
{
    private const int Taco = 1;
    private const int Level = 3;
    /// <summary>
    /// Level 3 of Taco in the count that runs through all restaurants. Keys and level times are
    /// stored under this number, so it has to change along with Taco and Level.
    /// </summary>
    private const int GlobalLevel = 23;
    private const string Target = "T=200+ET=60+M=e+K=2";

    /// <summary>
    /// Where the save keeps how many of this level's stars have already paid their gem.
    /// </summary>
    private static readonly string PaidStars = SharedPreferences.GemsGainedFromLevel[Taco] + Level;

    [Fact]
    public void AFirstWinSavesCoinsKeyTimeAndTheNextLevel()
    {
        var doubled = Saves.With(SharedPreferences.isDoubleProfitSelected, true);
        using var game = TestGame.LaunchLevel(Taco, Level, doubled, Target);
        int coins = Saved.GetInt(SharedPreferences.coinsCount);

        game.ServeUntilFinished();
        game.Until(() => game.All<WinPopup>().Any());

        // Both parts are held undoubled here, so with double profit the purse must grow by twice
        // their sum.
        int earned = MainGameController.moneyMade + MainGameController.tipEarned;
        Assert.Equal(coins + 2 * earned, Saved.GetInt(SharedPreferences.coinsCount));
        Assert.Equal((3, LevelState.Open), (LevelState.Of(Taco, Level), LevelState.Of(Taco, Level + 1)));
        Assert.True(LevelState.HasKey(GlobalLevel));
        Assert.Equal((24, 24), (Saved.GetInt(SharedPreferences.Keys), NewLevelPopup.hUL));
        // Times are saved in hundredths of a second, so this range means 10 to 200 seconds.
        Assert.InRange(Saved.GetInt(SharedPreferences.LevelTimeScore + GlobalLevel), 1000, 20000);
        Assert.Equal(1, Saved.GetInt(SharedPreferences.AC_doubleBWin));
        Assert.False(Booster.DoubleCredit.IsSelected);
    }

    [Fact]
    public void AWinThatTheClockEndsWithCustomersInsideSavesItsTime()
    {
        using var game = TestGame.LaunchLevel(Taco, Level, target: Target);
        game.Until(() => game.SeatedCustomers.Any());
        game.Wait(3);

        // Just enough for the first star, with the clock at zero: the level is won although
        // customers are still seated.
        MainGameController.totalMoneyMade = GameData.StarsScore[0];
        MainGameController.gameTimer = 0;
        game.Until(() => game.All<WinPopup>().Any());

        Assert.NotEmpty(game.SeatedCustomers);
        int saved = Saved.GetInt(SharedPreferences.LevelTimeScore + GlobalLevel);
        // Hundredths again: 4.5 seconds are saved as 450. The lower bound of 300 below matches the
        // three seconds waited above.
        Assert.Equal((int)Math.Round(game.Level.LeveltimeAcual * 100), saved);
        Assert.InRange(saved, 300, 6000);
    }

    [Fact]
    public void DoubledCoinsCountTowardsTheStars()
    {
        var doubled = Saves.With(SharedPreferences.isDoubleProfitSelected, true);
        using var game = TestGame.LaunchLevel(Taco, Level, doubled, Target);

        // Money for one star, once doubled, has to reach the score of the highest.
        Win(game, stars: 1);

        Assert.Equal(LevelState.MostStars, LevelState.Of(Taco, Level));
    }

    [Fact]
    public void ALevelStartedOnTheMapLeadsThroughItsWinIntoAFreshNextLevel()
    {
        using var game = TestGame.Launch(Saves.AtLevel(Taco, Level)).EnterMap();
        game.OpenLevel(Restaurants.Taco, Level + 1);
        game.Tap("Start");
        game.UntilScene(Restaurants.Taco.SceneName);
        game.ServeUntilFinished();

        // The first win brings a new recipe, whose popup has to be closed before Next can be
        // tapped.
        CloseNewRecipe(game);
        game.Tap("Next");
        game.Tap("Start");
        // The flag is static and still true from the level before. Serving may begin only when the
        // new level has reset it.
        game.Until(() => !MainGameController.gameIsFinished);

        Assert.Equal((Level + 1, 0), (game.Level.currentLevelNum, MainTarget.GetCalculatedScore()));
        game.ServeUntilFinished();
        Assert.Equal(LevelState.Open, LevelState.Of(Taco, Level + 2));
    }

    /// <summary>
    /// Only stars beyond those already paid bring a gem, and a subscription doubles it: from 0 to 3
    /// stars gives 3 gems, or 6 with it, and from 1 to 3 gives 2. A worse replay, from 3 to 1, pays
    /// nothing and keeps the 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 1)]
    [InlineData(0, 3, 1, 3, 6)]
    [InlineData(1, 3, 0, 3, 2)]
    [InlineData(2, 2, 0, 2, 0)]
    [InlineData(3, 1, 0, 3, 0)]
    public void EachStarPaysItsGemOnce(int before, int earned, int subscribed, int after, int gems)
    {
        var save =
            Saves.With(LevelState.Key(Taco, Level), before)
            + Saves.With(PaidStars, before)
            + Saves.With(SharedPreferences.SubscriptionBought, subscribed);
        using var game = TestGame.LaunchLevel(Taco, Level, save, Target);
        int purse = Saved.GetInt(SharedPreferences.diamondsCount);

        Win(game, earned);

        Assert.Equal((after, after), (LevelState.Of(Taco, Level), Saved.GetInt(PaidStars)));
        Assert.Equal((gems, purse + gems), (game.Level.GemsGained, Saved.GetInt(SharedPreferences.diamondsCount)));
        // A key takes two stars, whether they come from this win or from an earlier one.
        Assert.Equal(after >= 2, LevelState.HasKey(GlobalLevel));
    }

    /// <summary>
    /// The first win with two or more stars counts for two stars, as does a rise from 1 to 2. A
    /// replay that rises from 1 or 2 to 3 counts as perfect instead, and one that brings no more
    /// stars counts as neither.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 0)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(1, 3, 0, 1)]
    [InlineData(2, 3, 0, 1)]
    [InlineData(2, 2, 0, 0)]
    [InlineData(3, 2, 0, 0)]
    public void AWinCountsForTwoStarsOrAsAPerfectReplayButNeverBoth(int before, int earned, int twoStar, int threeStar)
    {
        using var game = TestGame.LaunchLevel(Taco, Level, Saves.With(LevelState.Key(Taco, Level), before), Target);

        Win(game, earned);

        Assert.Equal(twoStar, Saved.GetInt(SharedPreferences.AC_twoStar));
        Assert.Equal(threeStar, Saved.GetInt(SharedPreferences.AC_threeStar));
    }

    /// <summary>
    /// In the first case the level is itself the highest unlocked, so winning it opens the next. In
    /// the second, five more are already unlocked, and the replay leaves the next level's state as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(GlobalLevel, LevelState.Open)]
    [InlineData(GlobalLevel + 5, LevelState.Locked)]
    public void AReplayForAKeyOpensNoLevel(int highestUnlocked, int next)
    {
        var save =
            Saves.With(SharedPreferences.HighestLevelUnlocked, highestUnlocked)
            + Saves.With(LevelState.Key(Taco, Level), 1)
            + Saves.With(LevelState.Key(Taco, Level + 1), LevelState.Locked);
        using var game = TestGame.LaunchLevel(Taco, Level, save, Target);
        // Marks the level as replayed for its key, which the single star in the save has not
        // earned.
        MedilManger.instace.checkIfCurrentLevelIsPlayedAndNoMedil(Level);

        Win(game, stars: 3);

        Assert.True(LevelState.HasKey(GlobalLevel));
        Assert.Equal(next, LevelState.Of(Taco, Level + 1));
    }

    [Fact]
    public void TheFirstKeyThatIsMissedAndTheEndOfARestaurantWithoutItQueueTheirLessons()
    {
        using var game = TestGame.LaunchLevel(Taco, 24, target: Target);
        // Cleared after the launch, so that both lessons count as not yet given when the win is
        // saved.
        Saved.SetFlag(SharedPreferences.NotAgainCall, false);
        Saved.SetFlag(SharedPreferences.TutLevelScreen[15], false);

        // One star wins the level but earns no key, so the restaurant ends without its last one
        // and the next stays shut.
        Win(game, stars: 1);

        Assert.Equal(24, Saved.GetInt(SharedPreferences.MissingMedalLevel));
        Assert.True(Saved.GetFlag(SharedPreferences.CanShowFirstMedalMissingTutorial));
        Assert.True(Saved.GetFlag(SharedPreferences.canShowMedalTutorial));
        Assert.Equal(Restaurants.Taco, ResSceneControler.LatestUnlocked);
    }

    [Fact]
    public void ALevelBeyondTheHighestUnlockedOneQueuesNoLessonOnMissingKeys()
    {
        // Level 24 lies beyond the highest unlocked one here, which is what must keep the lesson
        // away.
        var save = Saves.With(SharedPreferences.HighestLevelUnlocked, GlobalLevel);
        using var game = TestGame.LaunchLevel(Taco, 24, save, Target);
        Saved.SetFlag(SharedPreferences.TutLevelScreen[15], false);

        Win(game, stars: 1);

        Assert.False(Saved.GetFlag(SharedPreferences.canShowMedalTutorial));
    }

    [Fact]
    public void ALevelReportsItsStartAndItsResultOnce()
    {
        using var game = TestGame.LaunchLevel(Taco, Level, target: Target);
        // A little over a second, which the finish event reports as the whole number 1.
        game.Wait(1.1f);

        game.WinLevel();

        // The reports count from 1: global level 23 goes out as 24, Taco's level 3 as 4, and
        // restaurant index 1 as 2.
        const string identity = """
            "level_number":24,"level_name":"Restaurant 2 Level: 4","level_count":1,"level_diff":"easy"
            """;
        // In a raw string with two dollar signs a single brace is text and a double one inserts a
        // value, so three give a brace followed by the identity. The whole list is compared, so a
        // repeated event would fail.
        Assert.Equal(
            [$$"""level_start {{{identity}}}""", $$"""level_finish {{{identity}},"result":"win","time":1}"""],
            ServicePlay.Events.Where(line => line.StartsWith("level_", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void TheLastKeyOfARestaurantOpensTheNextAndLetsItIntroduceItsItems()
    {
        using var game = TestGame.LaunchLevel(Taco, 24, target: Target);

        Win(game, stars: 2);

        Assert.Equal(Restaurants.Doughnut, ResSceneControler.LatestUnlocked);
        Assert.Equal(LevelState.Open, LevelState.Of(8, 0));
        // The next restaurant is open, but none of its items may count as served yet, or it could
        // not introduce them.
        Assert.DoesNotContain(ItemUnlock.AllOf(8), item => item.IsServed);
    }

    [Fact]
    public void TheLastKeyOfAllEndsTheGameOnce()
    {
        using var game = TestGame.LaunchLevel(2, 24, target: Target);
        Win(game, stars: 3);

        // Another key, won after the game has ended, must not count as an unlocking again.
        Win(game.StartLevel(2, 23, Target), stars: 3);

        Assert.True(Saved.GetFlag(SharedPreferences.HasGameEnded));
        Assert.Equal(1, Saved.GetInt(SharedPreferences.AC_restUnlock));
    }

    [Fact]
    public void ALossCostsALifeKeepsNoCoinsAndStopsEveryonesPatience()
    {
        using var game = TestGame.LaunchLevel(Taco, Level, target: Target);
        var (lives, coins) = (InitScript.Instance.GetLife(), Saved.GetInt(SharedPreferences.coinsCount));
        game.Until(() => game.SeatedCustomers.Any());
        // Money has to be made first; otherwise the unchanged purse would prove nothing. The
        // second wait brings in customers whose patience can then be watched.
        game.ServeEveryone();
        game.Until(() => game.SeatedCustomers.Any());

        // Finished without the target reached, which makes it a loss.
        MainGameController.gameIsFinished = true;
        // Long enough for patience that still drained to run out, which would mark a customer as
        // lost.
        game.Wait(40);

        Assert.Equal((lives - 1, coins), (InitScript.Instance.GetLife(), Saved.GetInt(SharedPreferences.coinsCount)));
        Assert.Equal(
            (LevelState.Open, LevelState.Locked),
            (LevelState.Of(Taco, Level), LevelState.Of(Taco, Level + 1))
        );
        Assert.False(MainGameController.didLossCustomer);
    }

    [Fact]
    public void ACandyOrACupcakeCountsOnlyForTheWinThatUsedIt()
    {
        var stock = Saves.With(Booster.Candy.StockKey, 1) + Saves.With(Booster.CupCake.StockKey, 1);
        using var game = TestGame.LaunchLevel(Taco, Level, stock, Target);
        // Reads the saved counters anew at each call, so it can be compared after every win.
        int[] Counts() => [Saved.GetInt(SharedPreferences.AC_candyBWin), Saved.GetInt(SharedPreferences.AC_cupCakeWin)];

        game.Level.FreezeCustomerPatience();
        Win(game, stars: 1);
        // A win without a booster in the same run: the candy's count must stay at 1.
        Win(game.StartLevel(Taco, Level, Target), stars: 1);
        Assert.Equal([1, 0], Counts());

        game.StartLevel(Taco, Level, Target).Level.FillCustomerPatience();
        Win(game, stars: 1);
        Assert.Equal([1, 1], Counts());
    }

    /// <summary>
    /// The counter stands at 9, so this finish is the tenth. 10 divides by 5 but not by 7 or 3, so
    /// the popup whose interval is 5 comes. An interval of 0 brings none.
    /// </summary>
    [Theory]
    [InlineData(5, 7, true, false)]
    [InlineData(3, 5, false, true)]
    [InlineData(0, 0, false, false)]
    public void TheTenthFinishBringsThePopupWhoseTurnItIs(int rateEvery, int adsEvery, bool rating, bool removeAds)
    {
        using var game = TestGame.LaunchLevel(Taco, Level, Saves.With(SharedPreferences.GameOverCounter, 9), Target);
        Saved.SetInt(SharedPreferences.RateCounter, rateEvery);
        Saved.SetInt(SharedPreferences.AdsCounter, adsEvery);
        Saved.SetText(SharedPreferences.CanRate, "YES");

        Win(game, stars: 3);
        CloseNewRecipe(game);
        game.Wait(1);

        Assert.Equal((rating, removeAds), (game.Level.Rateus, game.Level.RemoveAds));
    }

    private static void CloseNewRecipe(TestGame game) => game.Tap("Close");

    /// <summary>A restaurant that is empty when its target is reached closes at once.</summary>
    private static void Win(TestGame game, int stars)
    {
        // The scores start at index 0 for one star, so stars must be 1 to 3.
        MainGameController.totalMoneyMade = GameData.StarsScore[stars - 1];
        game.Step();
        // Fails here, close to the cause, if someone was still inside and the level did not close
        // in that one step.
        Assert.True(MainGameController.gameIsFinished);
    }
}
