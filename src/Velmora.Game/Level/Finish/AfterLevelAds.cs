using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Decides what follows a result popup: an advertisement, the rating popup or the remove-ads popup.</summary>
public sealed class AfterLevelAds
{
    private const float PauseSeconds = 1;
    private const int FirstUnlockedLevelWithAds = 3;
    private const int DefaultFinishCount = 4;
    private const int DefaultRatingInterval = 5;
    private const int DefaultRemoveAdsInterval = 7;

    public bool Rateus { get; private set; }
    public bool RemoveAds { get; private set; }

    public IEnumerable<Wait> DoQzrStuffAndAds(PlayedLevel level, bool isWon)
    {
        if (level.Index <= 1 && Saved.GetInt(SharedPreferences.saddddddddd) != 1)
        {
            yield return Wait.RealSeconds(PauseSeconds);
            AdsHandler.Instance.ShowAdsAtGameWin();
        }
        if (level.HighestUnlocked < FirstUnlockedLevelWithAds)
            yield break;

        int finishes = Saved.GetInt(SharedPreferences.GameOverCounter, DefaultFinishCount) + 1;
        Saved.SetInt(SharedPreferences.GameOverCounter, finishes);
        yield return Wait.RealSeconds(PauseSeconds);
        if (isWon)
            FollowWin(level, finishes);
        else if (level.Index > 0)
            AdsHandler.Instance.ShowAdsAtGameOver();
    }

    private static bool IsRateAllowed(int finishes) =>
        IsDue(finishes, SharedPreferences.RateCounter, DefaultRatingInterval)
        && !Saved.GetFlag(SharedPreferences.RateUs);

    private static bool IsRemoveAdsAllowed(int finishes) =>
        IsDue(finishes, SharedPreferences.AdsCounter, DefaultRemoveAdsInterval)
        && !Saved.GetFlag(SharedPreferences.RemoveAds)
        && Saved.IsYes(SharedPreferences.CanRate);

    private static bool IsDue(int finishes, string intervalKey, int fallback) =>
        Saved.GetInt(intervalKey, fallback) is not 0 and var interval && finishes % interval == 0;

    private void FollowWin(PlayedLevel level, int finishes)
    {
        Rateus = level.Index > 0 && IsRateAllowed(finishes);
        RemoveAds = !Rateus && IsRemoveAdsAllowed(finishes);
        if (RemoveAds)
            AdsHandler.Instance.HideBannerAd();
        else if (!Rateus && level.Index > 0)
            AdsHandler.Instance.ShowAdsAtGameWin();
        Saved.Flush();
        WinPopup.instance?.showRating();
    }
}
