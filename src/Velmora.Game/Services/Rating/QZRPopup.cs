/*
 * Runs the rating popup, whose submit and later buttons change meaning with the chosen stars.
 * OnEnabled starts it at five stars, and each tap on a star calls SetStars, which redraws the
 * popup and swaps the submit handler. A good rating pays any reward due and opens the store page
 * through QzrController; a low one opens the feedback link. Declining is tracked and passes
 * through AdsHandler before the popup closes.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>Asks for a rating. Three stars and more lead to the store page; fewer, to the feedback form.</summary>
public sealed class QZRPopup : PopupBehaviour
{
    public const int MostStars = 5;
    public const int RewardGems = 20;
    public const int RewardCoins = 200;

    private const int FewestGoodStars = 3;
    private const float ClosingSeconds = 0.65f;

    public static IReadOnlyList<Booster> RewardBoosters => [Booster.BurnProof, Booster.FastCook, Booster.AutoServe];

    /// <summary>
    /// True only while the reward is switched on and RateUs is unset. RewardedRateUs sets that
    /// flag, so the reward is not paid twice.
    /// </summary>
    public static bool isrewarded =>
        Saved.IsYes(SharedPreferences.Rewarded_Rate_Ios) && !Saved.GetFlag(SharedPreferences.RateUs);

    public required IReadOnlyList<Button> starsBtns { get; init; }
    public required PillButton submitBtn { get; init; }
    public required PillButton laterBtn { get; init; }
    public required Portrait Chef { get; init; }

    /// <summary>The reward, where there is one. It fades for a rating that does not pay it.</summary>
    public SceneObject? Reward { get; init; }

    /// <summary>
    /// Index counts from 0, so an amount of 3 fills stars 0, 1 and 2. Three is also the lowest
    /// amount that counts as good.
    /// </summary>
    public void SetStars(int starsAmount)
    {
        foreach (var (index, star) in starsBtns.Index())
            star.Sprite = index < starsAmount ? "icons/star" : "icons/star-empty";
        bool isGood = starsAmount >= FewestGoodStars;
        Chef.Mood = isGood ? Mood.Happy : Mood.Sad;
        Reward?.Alpha = isGood ? 1 : 0.25f;
        submitBtn.Name = submitBtn.Label.Text = isGood ? "Rate Us" : "Email Us";
        submitBtn.Clicked = isGood ? OnRateUsPressed : EmailUs;
        // After a low rating, declining is reported as NoThanks_Clicked; OnEnabled restores the
        // Later handler.
        if (!isGood)
            laterBtn.Clicked = NoThanksClicked;
    }

    protected override void OnEnabled()
    {
        laterBtn.Clicked = LaterBtnClicked;
        SetStars(MostStars);
    }

    private void OnRateUsPressed()
    {
        // Must be read before RewardedRateUs below, which sets RateUs and so turns isrewarded
        // false.
        if (isrewarded)
        {
            IapHandler.AddGems(RewardGems);
            IapHandler.AddCoins(RewardCoins);
            foreach (var booster in RewardBoosters)
                booster.Give();
            submitBtn.PlaySfx(SoundId.RewardCollect);
        }

        TrackAnalytics.Instance.AnalyticsRate(RateAction.Submit);
        QzrController.RewardedRateUs();
        Close();
    }

    /// <summary>Without a form to open, the popup closes rather than ignore the tap.</summary>
    private void EmailUs()
    {
        if (!App.OpenLink(Saved.GetText(SharedPreferences.EmailPageLink)))
            Close();
    }

    private void LaterBtnClicked() => Decline(RateAction.Later_Clicked);

    private void NoThanksClicked() => Decline(RateAction.NoThanks_Clicked);

    private void Decline(RateAction action)
    {
        TrackAnalytics.Instance.AnalyticsRate(action);
        AdsHandler.Instance.ShowAdsAtGameWin();
        Close();
    }

    private void Close()
    {
        Owner.PlayClick();
        CloseAndDestroy(seconds: ClosingSeconds);
    }
}
