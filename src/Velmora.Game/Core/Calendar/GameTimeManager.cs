/*
 * Compares the device's day with the date header of a web answer and advances the saved reward and
 * play day records only if they agree. Creation starts the check as a routine, which leaves its
 * result in isTimeOk and holds isCheckingTime true until it ends. CalculateDayForReward waits for
 * that end before it counts, so callers need not time their call to the check.
 */
using System.Globalization;
using Velmora.Engine.Net;

namespace Velmora.Game.Core;

/// <summary>Checks the device's date against the network's, and counts reward days and play days while they agree.</summary>
public sealed class GameTimeManager : Component
{
    /// <summary>The days of the reward calendar, which then starts over.</summary>
    public const int RewardDays = 10;

    private const float Timeout = 5;

    /// <summary>
    /// Kept so that a new check can stop the one before it; two at once would both write the flags.
    /// </summary>
    private Routine? check;

    public static GameTimeManager instance { get; private set; } = null!;
    /// <summary>
    /// Starts true so that a count asked for before the first check waits, instead of reading
    /// isTimeOk while it is still false.
    /// </summary>
    public static bool isCheckingTime { get; private set; } = true;

    /// <summary>The last check's result. A network that is missing or failing counts as agreeing.</summary>
    public static bool isTimeOk { get; private set; }

    /// <summary>One of the <see cref="DeviceClass"/> texts.</summary>
    public static string device { get; set; } = "";

    /// <summary>The special offer's mark for this run.</summary>
    public static string OfferShown { get; set; } = "";

    /// <summary>The levels lost in this run.</summary>
    public static int LooseCount { get; set; }

    public bool isGameCentreLoggedIn { get; set; }

    public static DateTime GetLocalTime() => App.Now;

    public static void CheckTimeWithServer()
    {
        instance.check?.Stop();
        instance.check = instance.Run(CheckDate());
    }

    /// <summary>Counts today once the check has ended, unless the clock is wrong.</summary>
    public static void CalculateDayForReward()
    {
        if (isCheckingTime)
            instance.After(Wait.While(() => isCheckingTime), CountToday);
        else
            CountToday();
    }

    protected override void OnCreated()
    {
        instance = this;
        CheckTimeWithServer();
    }

    protected override void OnQuit() => Saved.SetDate(SharedPreferences.DateOfExit, App.Now);

    private static IEnumerable<Wait> CheckDate()
    {
        if (App.Settings.DateUrl.Length == 0)
        {
            (isTimeOk, isCheckingTime) = (true, false);
            yield break;
        }

        isCheckingTime = true;
        var began = App.Now;
        var download = App.Web.Get(App.Settings.DateUrl, Timeout);
        yield return download.Done;
        // An answer that arrives without a readable date gives null, which equals no day, so it
        // counts as a wrong clock, unlike a failed download.
        isTimeOk = !download.Answer.Succeeded || LocalDayOf(download.Answer) == began.Date;
        isCheckingTime = false;
    }

    /// <summary>
    /// The day is taken after conversion to the device's time zone: 23:30 UTC is already the next
    /// day at two hours ahead.
    /// </summary>
    private static DateTime? LocalDayOf(WebAnswer answer) =>
        DateTimeOffset.TryParse(answer.Headers.GetValueOrDefault("date"), CultureInfo.InvariantCulture, out var date)
            ? TimeZoneInfo.ConvertTime(date, App.Runtime.Clock.LocalTimeZone).Date
            : null;

    private static void CountToday()
    {
        if (!isTimeOk)
            return;
        OfferDailyReward(App.Now.Date);
        CountPlayDay(App.Now);
    }

    private static void OfferDailyReward(DateTime today)
    {
        bool keepsStreak = today == Saved.GetDate(SharedPreferences.DateForNextReward).Date;
        bool isClaimed = today == Saved.GetDate(SharedPreferences.DateForClaimReward).Date;
        // A reward still waiting to be claimed is not counted again, so the calendar does not move
        // on until the flag is cleared.
        if (Saved.GetFlag(SharedPreferences.CanReciveDailyReward) || (isClaimed && !keepsStreak))
            return;
        int lastDay = keepsStreak ? Saved.GetInt(SharedPreferences.DailyRewardCounter) : 0;
        Saved.SetFlag(SharedPreferences.CanReciveDailyReward, true);
        // Runs from 1 to RewardDays: a broken streak gives 0 % 10 + 1 = 1, day 9 leads to 10, and
        // day 10 back to 1.
        Saved.SetInt(SharedPreferences.DailyRewardCounter, lastDay % RewardDays + 1);
    }

    private static void CountPlayDay(DateTime now)
    {
        var nextDay = Saved.GetDate(SharedPreferences.NextPlayDayDate).Date;
        // The two dates are saved a day apart below, so equal days are taken to mean that no play
        // day was recorded yet. That first day only sets the dates and earns no returner reward.
        bool hasPlayedBefore = Saved.GetDate(SharedPreferences.CurrentPlayDayDate).Date != nextDay;
        if (hasPlayedBefore)
        {
            // A second visit on the same day changes nothing. A longer absence still adds one play
            // day: with Tuesday saved as the next day, coming back on Friday adds one and makes
            // Saturday the next.
            if (now.Date < nextDay)
                return;
            Saved.Add(SharedPreferences.AC_playDays);
            Saved.SetFlag(SharedPreferences.CanGiveReturnerReward, true);
            Saved.SetFlag(SharedPreferences.CanStartSOcountdown, true);
        }
        Saved.SetDate(SharedPreferences.CurrentPlayDayDate, now);
        Saved.SetDate(SharedPreferences.NextPlayDayDate, now.AddDays(1));
    }
}
