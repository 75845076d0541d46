/*
 * Checks how dates drive the daily reward and the count of days played. The first test serves an
 * answer from a local server and follows the check from launch to its flags. The second calls the
 * reward calculation directly on prepared saves. The third relaunches one game repeatedly, so its
 * save carries over from each visit to the next.
 */
namespace Velmora.Tests.Core;

public sealed class GameTimeManagerTests
{
    [Theory]
    [InlineData("Mon, 01 Mar 2027 23:30:00 GMT", true)]
    [InlineData("Sun, 28 Feb 2027 23:30:00 GMT", false)]
    [InlineData("garbage", false)]
    [InlineData(null, false)]
    [InlineData("error", true)]
    [InlineData("truncated", true)]
    [InlineData("time-out", true)]
    public void OnlyAnAnswerWithoutTodaysDateStopsTheCounting(string? answer, bool counts)
    {
        using var server = new LoopbackServer();
        // Three words pick a way for the request to fail; other values, null included, become the
        // date of a normal reply. Failed requests leave the counting on, while a wrong, unreadable
        // or absent date stops it.
        string address = answer switch
        {
            "error" => server.Serve("date", "", status: 503),
            "truncated" => server.Truncate("date", "a page"),
            "time-out" => server.Hang("date"),
            _ => server.Serve("date", "", date: answer),
        };
        using var game = TestGame.Launch(Saves.PrivacyAccepted, new() { Settings = new() { DateUrl = address } });

        game.UntilScene(SceneNames.MainMenu);
        if (answer == "time-out")
            game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.Until(() => !GameTimeManager.isCheckingTime);
        game.Step(2);

        Assert.Equal(counts, GameTimeManager.isTimeOk);
        Assert.Equal(counts, Saved.GetFlag(SharedPreferences.CanReciveDailyReward));
    }

    /// <summary>
    /// A claim yesterday moves day 4 to 5, and day 10 back to 1. A claim two days ago has missed a
    /// day and restarts at 1. One made today changes nothing, and a reward still pending keeps its
    /// day however old the claim is.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, false, true, 5)]
    [InlineData(-1, 10, false, true, 1)]
    [InlineData(-2, 4, false, true, 1)]
    [InlineData(0, 4, false, false, 4)]
    [InlineData(-5, 4, true, true, 4)]
    public void TheRewardDayMovesOnOnlyTheDayAfterAClaim(
        int claimedOn,
        int day,
        bool wasPending,
        bool pending,
        int next
    )
    {
        using var game = TestGame.Launch();
        Saved.SetDate(SharedPreferences.DateForClaimReward, App.Now.AddDays(claimedOn));
        Saved.SetDate(SharedPreferences.DateForNextReward, App.Now.AddDays(claimedOn + 1));
        Saved.SetInt(SharedPreferences.DailyRewardCounter, day);
        Saved.SetFlag(SharedPreferences.CanReciveDailyReward, wasPending);

        GameTimeManager.CalculateDayForReward();

        Assert.Equal(pending, Saved.GetFlag(SharedPreferences.CanReciveDailyReward));
        Assert.Equal(next, Saved.GetInt(SharedPreferences.DailyRewardCounter));
    }

    [Fact]
    public void EachReturnOnALaterDayCountsOnce()
    {
        using var game = TestGame.Launch(Saves.PrivacyAccepted);

        // Pairs of days away and the total expected afterwards. Three days away add one, not
        // three, and a clock set back by two days adds none.
        foreach (var (daysLater, playDays) in new[] { (0, 0), (1, 1), (0, 1), (3, 2), (-2, 2) })
        {
            // Kept before Relaunch moves the clock, because the saved exit date must be the day of
            // leaving, not of return.
            var left = App.Now;
            game.Relaunch(TimeSpan.FromDays(daysLater));
            Assert.Equal(left.Date, Saved.GetDate(SharedPreferences.DateOfExit).Date);
            game.UntilScene(SceneNames.MainMenu);
            Assert.Equal(playDays, Saved.GetInt(SharedPreferences.AC_playDays));
        }
    }
}
