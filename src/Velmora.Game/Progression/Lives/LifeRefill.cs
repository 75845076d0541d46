using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The two ways to get lives: five for gems, or one for a video.</summary>
public static class LifeRefill
{
    public const int Price = 75;
    public const int Lives = 5;

    public static void WatchVideo(Action? watched = null)
    {
        TrackAnalytics.Instance.AnalyticsLifePopup(LifeAction.Watch_Video_For_life);
        AdsHandler.Instance.PlayVideoFor(VideoReward.AddLife, watched: watched);
    }

    /// <summary>Buys the lives and celebrates them, or tells the player that gems are missing.</summary>
    public static bool TryBuy()
    {
        if (!Saved.TrySpend(SharedPreferences.diamondsCount, Price))
        {
            BuyCoinsPop.Show(StoreTab.Gems);
            return false;
        }
        InitScript.Instance.AddLife(Lives);
        PopupReferences.instance.LifeCongImg.Open().PlaySfx(SoundId.RewardCollect);
        TrackAnalytics.Instance.AnalyticsLifePopup(LifeAction.Buy_Life_with_Gems);
        return true;
    }
}
