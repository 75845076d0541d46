/*
 * Decides whether the special offer opens on arrival at the map, and what follows it. OnStart runs
 * Arrive, which checks that the offer is due, waits for the daily reward and anything covering the
 * map, then opens it. Closing the popup calls CancelButton, which shows a gift popup shortly
 * after. Saved flags and GameTimeManager carry the state between visits.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The special offer, which opens by itself on arrival at the map and is followed by a gift.</summary>
public sealed class SpecialOfferScript : Component
{
    private const string Shown = "shown";
    private const int LossesThatOpenIt = 2;
    private const float SecondsAfterArrival = 0.03f;
    private const float SecondsAfterDailyReward = 1;
    private const float SecondsBeforeGift = 0.2f;

    /// <summary>The level of the first restaurant that must have been won.</summary>
    private const int FirstLevel = 4;

    private OfferPopup? popup;

    /// <summary>The popup that offers gems for watching a video.</summary>
    public required SceneObject WVTGGpopup { get; init; }
    public required SceneObject returnerRewardPopup { get; init; }
    public required SceneObject ExclusiveOfferButton { get; init; }

    /// <summary>
    /// Any one of the three reasons is enough, but the level must be past Open in every case.
    /// </summary>
    private static bool IsDue =>
        (
            Saved.GetFlag(SharedPreferences.FinalShowSpecialOffer)
            || GameTimeManager.OfferShown != Shown
            || GameTimeManager.LooseCount == LossesThatOpenIt
        )
        && LevelState.Of(GameData.FirstRestaurantIndex, FirstLevel) > LevelState.Open;

    private static bool IsAllowed =>
        !TutorialLevelScreen.isTutorialActive
        && !TutorialLevelScreen.isAchievTutorialActive
        && !Saved.GetFlag(SharedPreferences.NewResUnlocked);

    /// <param name="force">Without it, the exclusive offer opens instead for as long as that runs.</param>
    public void OpenSpecilOfferStore(bool force)
    {
        Owner.PlayClick();
        // While the exclusive button is active, a missing timer means that nothing opens; the
        // special offer does not step in.
        if (!force && ExclusiveOfferButton.Active)
            CountDownTimer.instance?.OpenPopup();
        else if (!popup.Exists())
            App.Scenes.Root.Add((popup = SpecialOfferLayout.BuildPopup(this)).Popup);
    }

    public void BuySpecialOffer1() => Buy(Product.PearlPack);

    public void BuySpecialOffer2() => Buy(Product.SaphirePack);

    public void CancelButton() => After(Wait.RealSeconds(SecondsBeforeGift), FreeGemsBtnClicked);

    /// <summary>
    /// Shows one gift or the other, never both: the returner's reward if it may be given, else gems
    /// for a video.
    /// </summary>
    public void FreeGemsBtnClicked() =>
        (Saved.GetFlag(SharedPreferences.CanGiveReturnerReward) ? returnerRewardPopup : WVTGGpopup).Active = true;

    protected override void OnStart() => Run(Arrive());

    private void Buy(Product product)
    {
        Owner.PlayClick();
        IapHandler.insatnce.BuyItems(product);
    }

    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.Seconds(SecondsAfterArrival);
        if (!IsDue)
            yield break;
        // Remembered now, because the flag has gone false by the time the loss count is dealt with
        // below.
        bool followsDailyReward = ResSceneControler.isDailyRewardActive;
        if (followsDailyReward)
        {
            yield return Wait.While(() => ResSceneControler.isDailyRewardActive);
            yield return Wait.Seconds(SecondsAfterDailyReward);
        }
        // Checked before and after the wait, since a lesson or a newly unlocked restaurant may
        // turn up meanwhile. If it is not allowed at first, the wait is skipped and the next check
        // ends the routine.
        if (IsAllowed)
            yield return Wait.While(() => ResSceneControler.IsCovered);
        if (!IsAllowed)
            yield break;

        Saved.SetFlag(SharedPreferences.FinalShowSpecialOffer, false);
        OpenSpecilOfferStore(force: false);
        // Marked as shown even if the exclusive offer opened in its place.
        GameTimeManager.OfferShown = Shown;
        // After a daily reward the count of 2 is left standing, so it can make the offer due on
        // the next arrival too.
        if (!followsDailyReward && GameTimeManager.LooseCount == LossesThatOpenIt)
            GameTimeManager.LooseCount = 0;
    }
}
