/*
 * Shows the calendar's tiles and pays the current day's reward. Its state lies in saved values: a
 * flag tells whether a reward waits, and a counter gives the day; this class clears the flag but
 * only reads the counter. Enabling the popup redraws the tiles, and a claim pays, saves the dates,
 * clears the flag, redraws and then plays the effects. The tiles are drawn from the saved values,
 * so a redraw has to follow the change of the flag.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>
/// The ten-day calendar, which pays the day's reward. Whether one waits, and which day it is, is decided by
/// <see cref="GameTimeManager"/>.
/// </summary>
public sealed class DailyRewardSystem : PopupBehaviour
{
    public static readonly IReadOnlyList<Reward> Rewards =
    [
        Reward.Coins(100),
        Reward.Gems(2),
        Reward.Coins(250),
        Reward.Gems(5),
        Reward.Coins(500),
        Reward.Gems(10),
        Reward.Gems(50),
        Reward.Boosters(2, Booster.FastCook),
        Reward.Boosters(2, Booster.AutoServe),
        Reward.Boosters(2, Booster.BurnProof),
    ];

    private const float CongratulationSeconds = 2;

    public required IReadOnlyList<DayTile> daysRegular { get; init; }
    public required Button claimNow { get; init; }
    public required Button closeBtn { get; init; }
    public required Button warningBtn { get; init; }
    public required SceneObject congText { get; init; }

    private static bool IsWaiting => Saved.GetFlag(SharedPreferences.CanReciveDailyReward);
    /// <summary>
    /// Clamped so that it can index the tiles and rewards whatever was saved: 0 reads as day 1, and
    /// 14 as day 10.
    /// </summary>
    private static int dayCount => Math.Clamp(Saved.GetInt(SharedPreferences.DailyRewardCounter), 1, Rewards.Count);

    /// <summary>Pays today's reward, if it still waits.</summary>
    public void ClamButtonPressed()
    {
        // Paying clears the flag, so a second press pays nothing.
        if (IsWaiting)
            GiveRewardOfTheDay(dayCount);
    }

    public void OnCloseBtnPressed()
    {
        AdsHandler.Instance.ShowPopupsAds();
        Owner.PlayClick();
        CloseAndHide(() => ResSceneControler.isDailyRewardActive = false);
    }

    protected override void OnEnabled()
    {
        warningBtn.Active = !GameTimeManager.isTimeOk;
        congText.Active = false;
        ShowDays();
    }

    /// <summary>
    /// Days count from 1 and the list from 0, so day 3 takes Rewards[2]. Tiles and payment both
    /// come through here, which keeps the amount shown equal to the one paid.
    /// </summary>
    private static Reward RewardOf(int day) => Rewards[day - 1].WithSubscription();

    private void ShowDays()
    {
        foreach (var tile in daysRegular)
        {
            bool isToday = tile.Day == dayCount;
            // On day 4 with a waiting reward, tiles 1 to 3 are claimed and 4 is not; once the flag
            // is cleared, 4 counts as claimed too.
            tile.Show(RewardOf(tile.Day), isToday, isClaimed: tile.Day < dayCount || (isToday && !IsWaiting));
        }
        // The single claim button moves to today's tile. The close button is its opposite: it
        // appears only when nothing waits.
        daysRegular[dayCount - 1].Add(claimNow);
        (claimNow.Active, closeBtn.Active) = (IsWaiting, !IsWaiting);
    }

    private void GiveRewardOfTheDay(int day)
    {
        TrackAnalytics.Instance.AnalyticsDailyReward(day);
        var paid = RewardOf(day).Pay();
        Saved.SetDate(SharedPreferences.DateForClaimReward, App.Now);
        Saved.SetDate(SharedPreferences.DateForNextReward, App.Now.AddDays(1));
        Saved.SetFlag(SharedPreferences.CanReciveDailyReward, false);
        MyLocalNotifications.instance.SetNotif();

        Owner.PlaySfx(SoundId.RewardCollect);
        // Only now, with the flag cleared, does today's tile turn to claimed, which Celebrate
        // needs to show its mark.
        ShowDays();
        daysRegular[day - 1].Celebrate();
        paid.FlyFrom(daysRegular[day - 1]);
        Run(Congratulate());
    }

    private IEnumerable<Wait> Congratulate()
    {
        (congText.Active, congText.Scale) = (true, Vector2.Zero);
        congText.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(CongratulationSeconds);
        yield return Wait.For(congText.ScaleTo(0, 0.3f).Eased(Ease.InBack).InRealTime());
        congText.Active = false;
    }
}
