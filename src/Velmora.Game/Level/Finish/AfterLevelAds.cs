/*
 * Runs as a coroutine after a level ends, counting the finish before its first wait and then
 * choosing what to show. Levels up to index 1 may bring an early advertisement, and the rest
 * applies only once the player's highest unlocked level is at least 3. A win goes through
 * FollowWin, which ranks the rating popup above the remove-ads popup and both above an
 * advertisement.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Decides what follows a result popup: an advertisement, the rating popup or the remove-ads popup.</summary>
public sealed class AfterLevelAds
{
    private const float PauseSeconds = 1;
    private const int LastLevelWithEarlyAd = 1;
    private const int FirstUnlockedLevelWithAds = 3;
    private const int DefaultFinishCount = 4;
    private const int DefaultRatingInterval = 5;
    private const int DefaultRemoveAdsInterval = 7;

    /// <summary>How many levels have been finished, won or lost, since these popups began.</summary>
    private int gameOverCounter;

    /// <summary>
    /// Only FollowWin sets this and RemoveAds, so after a loss both keep the answers of the last
    /// counted win.
    /// </summary>
    public bool Rateus { get; private set; }
    public bool RemoveAds { get; private set; }

    /// <summary>
    /// With no win popup the pattern does not match, so a lost level does not wait here.
    /// </summary>
    private static Wait WinIsSettled => Wait.While(static () => WinPopup.instance is { IsSettled: false });

    public IEnumerable<Wait> DoQzrStuffAndAds(PlayedLevel level, bool isWon)
    {
        bool isCounted = level.hULNum >= FirstUnlockedLevelWithAds;
        if (isCounted)
            SetGameOverCounter();

        yield return Wait.RealSeconds(PauseSeconds);
        yield return WinIsSettled;
        if (level.Index <= LastLevelWithEarlyAd && Saved.GetInt(SharedPreferences.saddddddddd) != 1)
        {
            AdsHandler.Instance.ShowAdsAtGameWin();
            yield return Wait.RealSeconds(PauseSeconds);
            yield return WinIsSettled;
        }
        if (!isCounted)
            yield break;
        if (isWon)
            FollowWin(level);
        else if (level.Index > 0)
            AdsHandler.Instance.ShowAdsAtGameOver();
    }

    private void SetGameOverCounter()
    {
        // With nothing saved, the first counted finish gives 4 + 1 = 5, which already meets the
        // default rating interval; the default remove-ads interval of 7 is met two finishes later.
        gameOverCounter = Saved.GetInt(SharedPreferences.GameOverCounter, DefaultFinishCount) + 1;
        Saved.SetInt(SharedPreferences.GameOverCounter, gameOverCounter);
    }

    private bool IsRateAllowed() =>
        IsDue(SharedPreferences.RateCounter, DefaultRatingInterval) && !Saved.GetFlag(SharedPreferences.RateUs);

    private bool IsRemoveAdsAllowed() =>
        IsDue(SharedPreferences.AdsCounter, DefaultRemoveAdsInterval)
        && !Saved.GetFlag(SharedPreferences.RemoveAds)
        && Saved.IsYes(SharedPreferences.CanRate);

    /// <summary>
    /// An interval of 0 turns the popup off, and testing it first also avoids a division by zero.
    /// </summary>
    private bool IsDue(string intervalKey, int fallback) =>
        Saved.GetInt(intervalKey, fallback) is not 0 and var interval && gameOverCounter % interval == 0;

    private void FollowWin(PlayedLevel level)
    {
        // At most one of the two is true: at a count of 35 both default intervals are met, and the
        // rating wins if it is allowed.
        Rateus = level.Index > 0 && IsRateAllowed();
        RemoveAds = !Rateus && IsRemoveAdsAllowed();
        if (RemoveAds)
            AdsHandler.Instance.HideBannerAd();
        else if (!Rateus && level.Index > 0)
            AdsHandler.Instance.ShowAdsAtGameWin();
        Saved.Flush();
        WinPopup.instance?.showRating();
    }
}
