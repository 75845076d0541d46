using Velmora.Game.Progression;

namespace Velmora.Game.Services;

// Rewarded videos. A request lasts until its video has paid, been closed or failed, and leaves nothing behind.
public sealed partial class AdsHandler
{
    public const int VideoCoins = 50;

    private const int GemsWithoutSubscription = 5;

    private bool isRequestOpen;
    private Action? rewardedCallBack;
    private DoubleMyReward? doubleRewardPopup;

    /// <summary>Whether the present request runs its callback and pays nothing else.</summary>
    private bool R;

    public static bool isRewardedReady => Instance.Network is { rewardedAd.IsAvailable: true };
    public static int VideoGems => GemsWithoutSubscription * (SubscriptionHandler.IsSubscribed ? 2 : 1);

    /// <summary>Plays a rewarded video and, if it is watched to its end, runs the action and pays nothing else.</summary>
    public void PlayVideoThen(Action watched) => ShowRewardedAds(watched, () => R = true);

    /// <summary>Plays a rewarded video that pays coins, gems or a life, and then offers to double them.</summary>
    public void PlayVideoFor(VideoReward reward, bool offerDouble = true, Action? watched = null) =>
        ShowRewardedAds(
            watched,
            () =>
            {
                Saved.SetText(SharedPreferences.RewardType, reward.ToString().ToLowerInvariant());
                Saved.SetFlag(SharedPreferences.CanShowDRpopup, offerDouble);
            }
        );

    /// <summary>Plays the second video, which pays twice the last reward on top of it.</summary>
    public void PlayDoublingVideo(Action? watched = null) =>
        ShowRewardedAds(watched, () => Saved.SetFlag(SharedPreferences.CanDoubleReward, true));

    private void ShowRewardedAds(Action? callback, Action describeReward)
    {
        if (Network is { IsShowingAd: true })
            return;
        describeReward();
        (isRequestOpen, rewardedCallBack) = (true, callback);
        if (Network?.ShowRewardedAd() != true)
            OnVideoEnded(wasSeen: false);
    }

    private void RewardPlayer()
    {
        if (!isRequestOpen)
            return;
        var (callback, paysNothingElse) = (rewardedCallBack, R);
        int factor = Saved.GetFlag(SharedPreferences.CanDoubleReward) ? 2 : 1;
        EndRequest();
        Saved.Flush();
        callback?.Invoke();
        if (!paysNothingElse)
            Pay(Saved.GetText(SharedPreferences.RewardType), VideoCoins * factor, VideoGems * factor, lives: factor);
    }

    private void Pay(string rewardType, int coins, int gems, int lives)
    {
        Owner.PlaySfx(SoundId.RewardCollect);
        if (rewardType is "coin" or "win")
            IapHandler.AddCoins(coins);
        if (rewardType is "gems" or "win")
            IapHandler.AddGems(gems);
        if (rewardType is "addlife")
            InitScript.Instance.AddLife(lives);
        Saved.Add(SharedPreferences.C_WatchAd);

        if (Saved.GetFlag(SharedPreferences.CanShowDRpopup))
            doubleRewardPopup = PopupReferences.instance.DoubleRewardPopup.Open<DoubleMyReward>();
        if (doubleRewardPopup.Exists())
            doubleRewardPopup.SetDiscriptioTxt(rewardType, coins, gems, lives);
    }

    private void OnVideoEnded(bool wasSeen)
    {
        EndRequest();
        if (!wasSeen)
            NoAdsAvailible.Show();
    }

    private void EndRequest()
    {
        (isRequestOpen, rewardedCallBack, R) = (false, null, false);
        Saved.SetFlag(SharedPreferences.CanDoubleReward, false);
    }
}
