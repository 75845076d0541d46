/*
 * Checks the gifts that come with visiting: the daily calendar, the welcome gift, the returner's
 * reward and the doubling of a video reward. Tests move the clock between relaunches, walk through
 * the popups and compare the balances before and after. What was paid and what still waits is kept
 * in the save, so a relaunch must neither repeat a payment nor lose a waiting one. Several tests
 * therefore reopen a popup or press its button again on purpose.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Game.Core.SharedPreferences;
using static Velmora.Playtest.RewardPlay;

namespace Velmora.Tests.Progression;

public sealed class GiftTests
{
    [Fact]
    public void AMonthOfLaunchesWalksTheCalendarAndPaysEachDayOnce()
    {
        (int Coins, int Gems, int Boosters)[] rewards =
        [
            (100, 0, 0),
            (0, 2, 0),
            (250, 0, 0),
            (0, 5, 0),
            (500, 0, 0),
            (0, 10, 0),
            (0, 50, 0),
            (0, 0, 2),
            (0, 0, 2),
            (0, 0, 2),
        ];

        // Each run of daily visits ends with a jump of the clock: days skipped, or the clock set back.
        (int Visits, int Jump)[] runs = [(14, 3), (5, 2), (3, -4), (8, 1)];
        using var game = TestGame.Launch(Regular() + Saves.With(qq, 5));
        // A run starts at the first reward, because the jump before it broke the streak, forwards
        // or backwards. Within a run the ten rewards repeat: the eleventh visit of the first run
        // pays 100 coins again.
        foreach (var (visits, jump) in runs)
        {
            for (int visit = 0; visit < visits; visit++)
            {
                game.EnterMap();
                var (coins, gems, boosters) = (Coins, Gems, Boosters);
                game.Tap("Gift");
                game.Until(() => game.CanTap("Claim"));
                Assert.False(game.CanTap("Close"));
                game.Tap("Claim");
                // Presses the claim a second time, past the button itself. The balances below show
                // that it pays nothing more.
                game.All<DailyRewardSystem>().Single().ClamButtonPressed();
                game.Tap("Close");

                Assert.Equal(rewards[visit % 10], (Coins - coins, Gems - gems, Boosters - boosters));
                game.Relaunch(after: TimeSpan.FromDays(visit == visits - 1 ? jump : 1));
            }
        }
    }

    [Fact]
    public void AWaitingRewardOpensTheCalendarByItselfOnlyAtTheSecondVisitOfTheMenu()
    {
        using var game = TestGame.Launch(Regular());
        List<bool> opened = [];
        for (int launch = 0; launch < 4; launch++)
        {
            game.EnterMap().Wait(3);
            opened.Add(game.Shows("Daily rewards"));
            // No time is passed to the relaunch and nothing is claimed, so the same reward waits
            // through all four launches. That leaves the number of the visit as the reason why the
            // calendar opens.
            game.Relaunch();
        }

        Assert.Equal([false, true, false, false], opened);
        Assert.True(Saved.GetFlag(CanReciveDailyReward));
    }

    /// <summary>
    /// The options drop by themselves only with the calendar that opens by itself, as the map's daily reward wants,
    /// and so on each arrival of that visit while the reward waits. Otherwise they stay up until they are tapped.
    /// </summary>
    [Fact]
    public void TheOptionsDropByThemselvesOnlyWithTheCalendarThatOpensByItself()
    {
        using var game = TestGame.Launch(Regular());
        List<(bool Calendar, bool Options)> arrivals = [];
        for (int launch = 0; launch < 3; launch++)
        {
            game.EnterMap().Wait(3);
            arrivals.Add(Seen());
            game.ReturnToMap();
            game.Wait(3);
            arrivals.Add(Seen());
            game.Relaunch();
        }

        // Two arrivals per launch, in order. Both arrivals of the second launch show the calendar
        // and drop the options, which proves that the visit decides and not the single arrival.
        Assert.Equal(
            [(false, false), (false, false), (true, true), (true, true), (false, false), (false, false)],
            arrivals
        );

        (bool, bool) Seen() => (game.Shows("Daily rewards"), OptionsHelper.instance!.OptionsShown);
    }

    [Fact]
    public void ASubscribersDayPaysDoubleAndNothingWaitsLaterThatDay()
    {
        using var game = TestGame.Launch(Regular() + Saves.With(qq, 5) + Saves.With(SubscriptionBought, 1)).EnterMap();
        int coins = Coins;
        game.Tap("Gift");
        game.Tap("Claim");

        // Two hours later it is still the same day, so the calendar can be closed at once and
        // offers no claim. The 200 coins are twice the first day's 100.
        game.Relaunch(after: TimeSpan.FromHours(2));
        game.EnterMap().Tap("Gift");
        game.Until(() => game.CanTap("Close"));

        Assert.False(game.Shows("Claim"));
        Assert.Equal(200, Coins - coins);
    }

    [Fact]
    public void TheWelcomeGiftIsPaidOnceHoweverOftenItIsShown()
    {
        using var game = TestGame.Launch(Regular() + Saves.With(gifted, 0) + Saves.With(qq, 5));
        game.EnterMap();
        int gems = Gems;
        // The first launch shows the gift and leaves it uncollected, the second collects it, and
        // the third must not show it. The gems are read before all this, so a second payment would
        // appear as more than 25.
        game.Until(() => game.CanTap("Collect"));
        game.Relaunch();
        game.EnterMap().Tap("Collect");
        game.Relaunch();
        game.EnterMap().Wait(1);

        Assert.False(game.Shows("Welcome Gift"));
        Assert.Equal((25, 1), (Gems - gems, UnlimitedHours));
    }

    [Fact]
    public void TheReturnerGetsHoursAndSometimesGemsOnceAVisit()
    {
        using var game = TestGame.Launch(Saves.With(CanGiveReturnerReward, true) + Saves.With(SubscriptionBought, 1));
        HashSet<int> gemsSeen = [];
        HashSet<double> hoursSeen = [];
        // The reward varies between visits, so a hundred of them are played to meet every amount
        // listed below.
        for (int visit = 0; visit < 100; visit++)
        {
            var (gems, hours) = (Gems, UnlimitedHours);
            var popup = App.Scenes.Root.Add(ReturnerRewardLayout.Build().Popup);
            // The popup is shown, hidden and shown again within one visit. If the second showing
            // paid too, the hours would add up to more than the 2 allowed below.
            foreach (bool isShown in (bool[])[true, false, true])
            {
                popup.Active = isShown;
                game.Step();
            }
            popup.Destroy();
            gemsSeen.Add(Gems - gems);
            hoursSeen.Add(UnlimitedHours - hours);
        }

        // The 0 is a visit that gave hours but no gems.
        Assert.Equal([0, 4, 6, 8, 10, 12, 14, 16, 18, 20], gemsSeen.Order());
        Assert.Equal([1, 2], hoursSeen.Order());
        Assert.False(Saved.GetFlag(CanGiveReturnerReward));
    }

    [Fact]
    public void ASecondVideoDoublesTheRewardInTheSamePopupWhichThenCloses()
    {
        using var game = TestGame.Launch(Regular()).EnterMap();
        int gems = Gems;
        AdsHandler.Instance.PlayVideoFor(VideoReward.Gems);
        game.Until(() => game.ShowsText("Congrats! You got 5 Gem.\nGet 2x more by watching a video Ad."));

        game.Tap("Get 2x");
        game.Until(() => game.ShowsText("You got 10 Gem."));
        Assert.Single(game.All<DoubleMyReward>());
        Assert.False(game.CanTap("Get 2x"));
        game.Until(() => !game.Shows("Double reward"), seconds: 3);

        // The first video pays 5 and the second pays 10 on top of it, not 5 more to make 10.
        Assert.Equal(15, Gems - gems);
    }
}
