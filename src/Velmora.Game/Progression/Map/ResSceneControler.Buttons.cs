/*
 * Holds the handlers that the HUD, the menu and other popups call. Most play a click, then show a
 * popup built with the map or hand over to a service such as the store. Handlers that call another
 * handler leave the click to it, so that it sounds once. State passes to the opened windows
 * through saved settings and the chosen restaurant.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

// What the map's buttons do.
public sealed partial class ResSceneControler
{
    private const int TestGems = 20;
    private const int TestCoins = 1000;

    public static void AddTestGems() => Saved.Add(SharedPreferences.diamondsCount, TestGems);

    public static void AddTestCoins() => Saved.Add(SharedPreferences.coinsCount, TestCoins);

    public static void OpenRecipePopup() => RecipeSystem.instance.OpenRecipeList();

    public void BackToMainMenu()
    {
        Owner.PlayClick();
        LoadingScript.SwitchTo(SceneNames.MainMenu);
    }

    public void OnSettingButton()
    {
        Owner.PlayClick();
        SettingsPopup.Active = true;
    }

    public void DailyRewardBtnPressed()
    {
        Owner.PlayClick();
        DailyRewardPopup.Active = true;
    }

    /// <summary>
    /// No click here, because OpenSpecificStore plays it.
    /// </summary>
    public void StoreBtnClicked() => OpenSpecificStore(StoreTab.Gems);

    public void OpenSpecificStore(StoreTab tab)
    {
        Owner.PlayClick();
        StoreManager.Open(tab);
    }

    public void RemoveAdsBtnPressed()
    {
        Owner.PlayClick();
        IapHandler.insatnce.BuyItems(Product.NO_ADDS);
    }

    public void RateusClicked()
    {
        Owner.PlayClick();
        AppstoreHandler.OpenAppInStore();
    }

    /// <summary>Leads to another of the studio's games.</summary>
    public void openad()
    {
        Owner.PlayClick();
        App.OpenLink(App.Settings.OtherGameUrl);
        TrackAnalytics.Send("AdOpenResSceneClicked");
    }

    public void HideEOButon() => ExclusiveOffer.Owner.Active = false;

    public void ShowAchievementsWindow(bool fromChallenge)
    {
        Owner.PlayClick();
        achievPopup.Popup.Active = true;
        // OnEnables is skipped on the way to the challenges; OpenChallengePopup shows their panel
        // itself.
        if (!fromChallenge)
            achievPopup.OnEnables();
        // Opening the window by either route marks the achievement lesson as done, so the map no
        // longer offers it on arrival.
        Saved.SetFlag(SharedPreferences.AchievementTutorial, true);
    }

    public void OpenChallengePopup()
    {
        // The window has to be active before its challenge panel is shown.
        ShowAchievementsWindow(fromChallenge: true);
        achievPopup.Challenges.ShowChallangePanel(true);
    }

    /// <summary>Upgrades the restaurant in view: the ring's, or else the open one nearest the middle of the carousel.</summary>
    public void KitchenUpgradesClicked()
    {
        Owner.PlayClick();
        if (!isResSelected)
            Choose(Restaurants.InUnlockOrder[Math.Min(Carousel.currentCharacter, lURIndex)]);
        Saved.SetInt(SharedPreferences.upgradeFrom, 1);
        var window = KitchenUpgrade.Open();
        // Replaces the close button's handler for a window opened from here; the automatic return
        // to upgrades opens it without this step.
        window.CloseButton.Clicked = window.BackClicked;
    }

    /// <summary>The keys popup about a restaurant or, once the game is finished, the congratulations.</summary>
    public void ShowInfoPopup(Restaurant restaurant)
    {
        if (Saved.GetFlag(SharedPreferences.HasGameEnded))
            PopupReferences.instance.CongratsPopup.Open();
        else
            madelInfoPopup.ShowAbout(restaurant);
    }

    /// <summary>
    /// Serves both directions: true shows the popup, false goes through its own Close. The click
    /// sounds either way.
    /// </summary>
    public void OpenLevelLockedInfos(bool open)
    {
        Owner.PlayClick();
        if (open)
            LevelLocked.Popup.Active = true;
        else
            LevelLocked.Close();
    }
}
