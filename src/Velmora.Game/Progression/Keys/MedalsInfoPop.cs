/*
 * Runs the keys popup. When enabled, it picks its view by the saved NewResUnlocked flag: the
 * announcement of a new restaurant, or the keys needed for the one given to ShowAbout. A purchase
 * pays through MissingKeys and then lets RestaurantUnlock open the next restaurant; if the latest
 * one changed, the popup turns into the announcement, otherwise it closes. The missing keys are
 * worked out only by the key view, so BtnBuyClick relies on that view having been shown.
 */
using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The keys popup: it tells how many keys are needed, sells missed ones and announces a new restaurant.</summary>
public sealed class MedalsInfoPop : PopupBehaviour
{
    private const float HidingSeconds = 0.65f;

    private MissingKeys missing = null!;
    private Restaurant about = Restaurants.Bakery;

    public required KeysView View { get; init; }

    private static ResSceneControler Map => ResSceneControler.Instance!;
    private static Restaurant Latest => ResSceneControler.LatestUnlocked;
    private static int Keys => Saved.GetInt(SharedPreferences.Keys);

    /// <summary>Shows the popup for a restaurant.</summary>
    public void ShowAbout(Restaurant restaurant)
    {
        // Set before the popup is activated, because OnEnabled reads it to fill the view.
        about = restaurant;
        Owner.Active = true;
    }

    public void BtnBuyClick()
    {
        // A failed payment changes nothing, so the popup stays as it is and the gem store opens.
        if (!missing.TryBuy())
        {
            Owner.PlaySfx(SoundId.ButtonClickError);
            BuyCoinsPop.Show(StoreTab.Gems);
            return;
        }
        Owner.PlayClick();
        Owner.PlaySfx(SoundId.RewardCollect);
        Map.ShowBoughtKeys();
        TrackAnalytics.Instance.AnalyticsMissingKey(MissingKeyAction.BuyWithGems);

        // Latest is looked up anew on each use, so the old value has to be kept before the unlock
        // to tell whether it moved on.
        var cleared = Latest;
        RestaurantUnlock.UnlockNextRes();
        if (Latest != cleared)
        {
            (ResSceneControler.lUR, ResSceneControler.lURIndex) = (Latest.Number, Latest.Position);
            // Levels are numbered from 0 across all restaurants, so the count of levels before a
            // restaurant is also the number of its first one: with 40 before it, level 40.
            Saved.SetInt(SharedPreferences.HighestLevelUnlocked, Latest.LevelsBefore);
            SetUiforNewRes();
            Reopen();
        }
        else
        {
            // No further restaurant was opened. The ending popup, if it is due, waits for the
            // callback so that it follows this one.
            HideThis(CongratulateOnEnding);
        }
    }

    /// <param name="didFindClicked">Whether to open the latest restaurant's levels afterwards.</param>
    public void BtnClose(bool didFindClicked)
    {
        Owner.PlayClick();
        HideThis(didFindClicked ? Map.FindMissingKeys : null);
    }

    /// <summary>Enters the map anew, with the new restaurant open.</summary>
    public void UnlockNewRestaurent()
    {
        // Cleared so that the next opening shows the key view again.
        Saved.SetFlag(SharedPreferences.NewResUnlocked, false);
        TrackAnalytics.Instance.AnalyticsMissingKey(MissingKeyAction.UnlockedRestaurant);
        LoadingScript.SwitchTo(SceneNames.Map);
        BtnClose(didFindClicked: false);
    }

    protected override void OnEnabled()
    {
        if (Saved.GetFlag(SharedPreferences.NewResUnlocked))
            SetUiforNewRes();
        else
            SetUiForFindKey();
    }

    private static void CongratulateOnEnding()
    {
        if (Saved.GetFlag(SharedPreferences.HasGameEnded))
            PopupReferences.instance.CongratsPopup.Open();
    }

    private void HideThis(Action? then) => CloseAndHide(then, HidingSeconds);

    /// <summary>"Lets Play" appears under the pointer, and a double click on the buy button must not press it.</summary>
    private void Reopen()
    {
        Popup.PlayOpen();
        Popup.AcceptsInput = false;
        After(Wait.Until(() => Popup.IsOpen), () => Popup.AcceptsInput = true);
    }

    private void SetUiForFindKey()
    {
        // A restaurant past the latest one is locked and needs one key for each level before it.
        // For the others, MedalCounter gives the number.
        bool isLocked = about.Position > Latest.Position;
        int needed = isLocked ? about.LevelsBefore : MedalCounter.TotalMedalsRequired();
        // Counts for the latest restaurant even when the popup is about a locked one. The title
        // can then say that keys are needed while nothing is offered for sale.
        missing = new MissingKeys(Latest);
        bool isSelling = !isLocked && missing.IsKeyMising;

        // The last text is for an open restaurant without missed keys: 40 needed and 33 held
        // leaves 7 to collect.
        string details =
            isLocked ? "Play previous levels to unlock this restaurnat."
            : isSelling ? $"You haven't got Keys in {missing.Count} levels.\nGet missing Keys or buy them now!"
            : $"Collect {needed - Keys} remaining Keys to clear this Restaurant.";
        View.ShowKeys(missing.IsKeyMising ? "Keys Needed!" : "Keys Info", details, about, isLocked, Keys, needed);
        View.ShowSale(isSelling ? missing : null);
        // "Find" goes on to the levels with missing keys after closing, while "Ok" only closes.
        View.ShowAction(isSelling ? "Find" : "Ok", () => BtnClose(didFindClicked: isSelling));
    }

    private void SetUiforNewRes()
    {
        View.ShowNewRestaurant("New Restaurant!", "Congratulations! You have Unlocked a New Restaurant", Latest);
        View.ShowSale(null);
        View.ShowAction("Lets Play", UnlockNewRestaurent);
    }
}
