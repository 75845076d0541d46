/*
 * Covers the daily challenges from the choice of a day to the payment of its rewards. A test
 * launches with a saved day, enters the map, accepts the challenges, raises the saved counters and
 * collects from the tab or from the card shown after a win. Progress is measured from acceptance,
 * so counters are raised after it. The game clock is moved by hand, and a local server stands in
 * for the date check, to show when the rotation steps, waits or hides its button. Unlimited lives,
 * which the rewards grant, are checked for adding up and running out.
 */
using Velmora.Game.Progression;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Playtest.RewardPlay;

namespace Velmora.Tests.Progression;

public sealed class ChallengeTests
{
    private static DailyChallengeSystem Rotation => DailyChallengeSystem.instance;

    /// <summary>
    /// Row by row, the table holds the time limit and the summed rewards of days 1 to 11. After the
    /// eleventh the rotation returns to day 1 with nothing accepted or collected.
    /// </summary>
    [Fact]
    public void TheRotationStepsOneDayAtEachReturnAndEveryChallengePaysOnce()
    {
        (int Hours, int Gems, int Boosters, double Lives)[] days =
        [
            (24, 0, 1, 2),
            (24, 5, 1, 1),
            (24, 5, 2, 2),
            (12, 0, 3, 0),
            (24, 5, 2, 0.5),
            (12, 10, 0, 1),
            (24, 0, 4, 3),
            (12, 5, 1, 0.5),
            (24, 0, 3, 2),
            (12, 0, 2, 0.5),
            (24, 20, 3, 3),
        ];
        using var game = TestGame.Launch(Regular() + Saves.With(qq, 5));
        foreach (var (index, day) in days.Index())
        {
            game.EnterMap();
            Assert.Equal((index + 1, day.Hours), (Rotation.chalDay, Rotation.activeChal[0].TimeLimit));
            Assert.Equal(index + 1 == 8, Saved.GetFlag(C_IsStackWins));
            // Gems and boosters carry over between launches, so they are compared as differences.
            // Unlimited hours are compared outright, because at most 3 are granted and the gap to
            // the next launch is at least a day.
            var (gems, boosters) = (Gems, Boosters);

            game.AcceptChallenges();
            Complete();
            game.Tap("Challenges");
            foreach (var _ in Rotation.activeChal)
            {
                game.Tap("Collect");
                game.Tap("OK");
            }
            game.Wait(1);

            Assert.False(game.CanTap("Collect"));
            Assert.Equal((day.Gems, day.Boosters, day.Lives), (Gems - gems, Boosters - boosters, UnlimitedHours));
            // The gaps run 1, 2, 3, 1 days and so on, yet the rotation moves a single day each
            // time: absence skips nothing.
            game.Relaunch(after: TimeSpan.FromDays(1 + index % 3));
        }
        Assert.Equal(1, Rotation.chalDay);
        Assert.DoesNotContain(Rotation.activeChal, each => each.IsAccepted || each.IsCollected);
    }

    [Fact]
    public void ProgressCountsFromAcceptanceAndOutlastsNewStartsAndAClockSetBack()
    {
        using var game = TestGame.Launch(Regular()).EnterMap();
        int needed = Rotation.activeChal.Single().AmountNeeded;
        Assert.InRange(needed, 12, 15);
        Assert.Equal($"Win {needed} Levels in 24 Hours to get fabulous rewards.", Rotation.activeChal[0].ChalDiscp);
        // These twenty wins come before acceptance and count for nothing. The three added after it
        // are the whole progress, even after a trip to the menu.
        Saved.SetInt(C_LevelWinCount, 20);
        Assert.Equal(0, Rotation.GetProgressAmount(1, set: false));

        game.AcceptChallenges();
        Saved.Add(C_LevelWinCount, 3);
        game.Tap("Menu");
        game.EnterMap();
        Assert.Equal(3, Rotation.GetProgressAmount(1, set: false));

        // With the clock five days back, the day, the progress and the amount drawn between 12 and
        // 15 must all stay as they were.
        game.Relaunch(after: TimeSpan.FromDays(-5));
        Assert.Equal(
            (1, 3, needed),
            (Rotation.chalDay, Rotation.activeChal[0].Progress, Rotation.activeChal[0].AmountNeeded)
        );
    }

    [Fact]
    public void AnEntryToTheMapAfterTheWindowHasEndedStartsTheNextDay()
    {
        using var game = TestGame.Launch(Regular()).EnterMap();
        game.Tap("Menu");
        // Day 1 allows 24 hours, so 25 end it without a relaunch. The next entry to the map then
        // offers the three challenges of day 2.
        game.Clock.Advance(TimeSpan.FromHours(25));

        game.EnterMap();

        Assert.Equal((2, 3), (Rotation.chalDay, Rotation.activeChal.Count));
    }

    [Fact]
    public void AClockThatTheNetworkContradictsHoldsTheRotationWhereItIs()
    {
        using var server = new LoopbackServer();
        var wrongDate = new LaunchOptions
        {
            Settings = new() { DateUrl = server.Serve("date", "", date: "Sun, 28 Feb 2027 23:30:00 GMT") },
        };
        using var game = TestGame.Launch(Regular(challengeDay: 4), wrongDate).EnterMap();
        // The check runs in the background. Without this wait the assertions could look before the
        // answer has arrived.
        game.Until(() => !GameTimeManager.isCheckingTime);
        Assert.False(GameTimeManager.isTimeOk);

        Assert.False(game.CanTap("Challenges"));
        // Nothing is offered and no end date is written. The saved count stays 3, which stands for
        // day 4 being due, so the day is not lost.
        Assert.Equal(
            (0, 3, ""),
            (Rotation.activeChal.Count, Saved.GetInt(C_DayCount), Saved.GetText(C_CurrrentEndDate))
        );
    }

    [Fact]
    public void TheButtonThatAContradictedClockTookAwayComesBackOnlyToAPlayerPastTheFirstLevels()
    {
        using var server = new LoopbackServer();
        // A 404 brings no date that could contradict the clock, so the button is available at
        // first.
        var checkedDate = new LaunchOptions { Settings = new() { DateUrl = server.Serve("date", "", status: 404) } };
        using var game = TestGame.Launch(Regular(), checkedDate).EnterMap();
        Assert.True(game.CanTap("Challenges"));

        server.Serve("date", "", date: "Sun, 28 Feb 2027 23:30:00 GMT");
        game.Clock.Advance(TimeSpan.FromHours(25));
        game.Until(() => !game.CanTap("Challenges"));
        // With level 4 as the highest, a clock that is accepted again is not enough to bring the
        // button back. Raising it to 5 is.
        Saved.SetInt(HighestLevelUnlocked, 4);
        server.Serve("date", "", status: 404);
        game.Wait(15);
        Assert.True(GameTimeManager.isTimeOk);
        Assert.False(game.CanTap("Challenges"));

        Saved.SetInt(HighestLevelUnlocked, 5);
        game.Until(() => game.CanTap("Challenges"));
    }

    /// <summary>
    /// A day is passed over when too little is left to play. With 187 levels won day 1 is still
    /// offered, but with 188 the rotation goes on to day 2. From day 11 with everything won it
    /// wraps round, passes day 1 as well and stops at 2. With four levels won, no day is offered.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(1, 187, 1)]
    [InlineData(1, 188, 2)]
    [InlineData(4, 191, 5)]
    [InlineData(8, 192, 9)]
    [InlineData(11, 195, 2)]
    public void DaysThatCannotBeOfferedArePassedOver(int dayDue, int levelsWon, int dayOffered)
    {
        using var game = TestGame.Launch(Regular(dayDue, levelsWon));

        Assert.Equal(dayOffered, Rotation.chalDay);
        Assert.All(Rotation.activeChal, each => Assert.InRange(each.AmountNeeded, 1, 129));
    }

    [Fact]
    public void TheCardAfterAWinLeavesOutAThirdRewardAndTheTabCannotPayAgain()
    {
        using var game = TestGame.Launch(Regular(challengeDay: 3)).EnterMap();
        Assert.Contains("Restaurant 2 ", Rotation.activeChal[0].ChalDiscp);
        game.AcceptChallenges();
        Complete();
        var (gems, boosters) = (Gems, Boosters);
        bool isTaken = false;

        // The card is built directly instead of by winning a level. Its callback is the signal
        // that the reward was taken, and the test waits for it before opening the tab.
        var card = CompletedChallengeLayout.Build(() => isTaken = true);
        App.Scenes.Root.Add(card.Popup);
        card.SetCompletedInterface(0);
        game.Tap("Collect");
        game.Until(() => isTaken);
        game.Tap("Challenges");

        Assert.True(game.ShowsText("Done"));
        // On the tab, day 3 is worth 5 gems, 2 boosters and 2 hours. The card leaves out the gems,
        // and the tab then shows the challenge as done and adds nothing.
        Assert.Equal((0, 2, 2), (Gems - gems, Boosters - boosters, UnlimitedHours));
    }

    [Fact]
    public void TheRewardPopupIsTitledWithTheWholeDay()
    {
        using var game = TestGame.Launch(Regular(challengeDay: 2)).EnterMap();
        game.AcceptChallenges();
        // The dishes complete just the second of the day's three challenges, yet the popup's title
        // joins the names of all three.
        Saved.SetInt(C_DishesServed, 200);
        game.Tap("Challenges");
        game.Tap("Collect");
        game.Wait(1);

        Assert.True(Rotation.activeChal[1].IsCollected);
        Assert.True(game.ShowsText("Service Expert+Dish Master+Food With Dressing"));
    }

    [Fact]
    public void OnlyTheCardsOfDaysThreeAndEightPayLessThanTheTab()
    {
        var lighterDays = Enumerable
            .Range(1, ChallengeDays.Last)
            .Where(day =>
                ChallengeDays.Numbered(day).Offers.Any(each => each.CardRewards.Count() < each.Rewards.Length)
            );

        Assert.Equal([3, 8], lighterDays);
        // The tab's day 8 also has 5 gems, which the card drops.
        Assert.Equal(
            [Reward.Boosters(1), Reward.UnlimitedLives(0.5)],
            ChallengeDays.Numbered(8).Offers.Single().CardRewards
        );
    }

    [Fact]
    public void APlayedLevelCountsForTheDayAndItsWinPaysWhatItCompleted()
    {
        // A saved count of 1 makes day 2 due.
        var save = Saves.AtLevel(Restaurants.Bakery.Number, level: 7) + Saves.With(C_DayCount, 1);
        using var game = TestGame.Launch(save).EnterMap();
        game.AcceptChallenges();
        // One short of the target, so that the level the bot plays completes the first challenge
        // and its win has something to pay.
        Saved.SetInt(C_CustomerServed, Rotation.activeChal[0].AmountNeeded - 1);
        game.OpenLevel(Restaurants.Bakery, 8);
        game.Tap("Start");

        new Bot(game).PlayLevel();
        game.Tap("Collect");

        Assert.All(Rotation.activeChal, each => Assert.True(each.Progress > 0));
        Assert.Equal((true, 1), (Rotation.activeChal[0].IsCollected, UnlimitedHours));
        game.Until(() => game.CanTap("Next"));
    }

    [Fact]
    public void UnlimitedLivesAddUpAndRunOutEvenWhileTheGameIsClosed()
    {
        using var game = TestGame.Launch();
        Rotation.AddUnlimitedLife(0.5);
        Rotation.AddUnlimitedLife(2);
        Assert.Equal(2.5, UnlimitedHours);

        // Of the 2.5 hours, 0.5 remain after two hours and none after a third. The 2 hours added
        // then count in full, because the overrun is not held against them.
        game.Relaunch(after: TimeSpan.FromHours(2));
        Assert.True(InitScript.IsUnlimited);
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.False(InitScript.IsUnlimited);
        Rotation.AddUnlimitedLife(2);
        Assert.Equal(2, UnlimitedHours);
    }

    /// <summary>
    /// Day 9 asks for two awards. With the other achievements fully collected, one at level 1
    /// leaves two awards and the day stands. At level 2 it leaves one, so day 10 is offered
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(2, 10)]
    public void TwoAwardsAreAskedForOnlyWhileTwoAreLeft(int levelsOfTheLast, int dayOffered)
    {
        var save = Achievements.All.Aggregate(
            Regular(challengeDay: 9),
            (all, each) => all + Saves.With(AchievementLevel + each.Id, each.Id == 1 ? levelsOfTheLast : 3)
        );
        using var game = TestGame.Launch(save);

        Assert.Equal(dayOffered, Rotation.chalDay);
    }

    /// <summary>
    /// Reaches the target of each active challenge by writing its saved counter, without playing. A
    /// type that has no counter key is completed through Taco's upgrade counter. Call it after the
    /// challenges are accepted, since progress counts from there.
    /// </summary>
    private static void Complete()
    {
        foreach (var each in Rotation.activeChal)
            Saved.SetInt(each.Offer.Type.CounterKey ?? C_KFullyUpgrade + Restaurants.Taco.Number, each.AmountNeeded);
    }
}
