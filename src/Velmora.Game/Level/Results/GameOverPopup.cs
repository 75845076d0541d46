using Velmora.Game.Kitchen;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>The result of a lost level. It offers a replay, the upgrades, free coins and gems, and the map.</summary>
public sealed class GameOverPopup : PopupBehaviour
{
    private readonly LevelRestart restart = new();

    /// <summary>Read by the map when it opens.</summary>
    public static bool FromGameOverPanel { get; set; }

    /// <summary>Asks the map to open the upgrades when it opens.</summary>
    public static bool OpenKitchenUpgrade { get; set; }

    public required Label levelNumber { get; init; }
    public required Button KitchenUpgradeBtn { get; init; }
    public required Popup FreeCoinsPopup { get; init; }
    public required Popup FreeGemsPopup { get; init; }

    public void OnContinueBtn()
    {
        Owner.PlayClick();
        CloseAndHide(() => LoadingScript.SwitchTo(SceneNames.Map));
    }

    public void ReplayPressed()
    {
        Owner.PlayClick();
        HandOver(
            InitScript.Instance.CanPlay
                ? restart.Offer(Restaurants.Numbered(ResSceneControler.resID), NewLevelPopup.resLevel)
                : PopupReferences.instance.NoLifePopup.Open()
        );
    }

    public void OnUpgradeBtn()
    {
        Owner.PlayClick();
        HandOver(PopupReferences.instance.KitchenUpgradesPopup.Open());
    }

    public void OpenGemsPopup() => Show(FreeGemsPopup);

    public void OpenCoinsPopup() => Show(FreeCoinsPopup);

    protected override void OnEnabled()
    {
        Time.Scale = 1;
        KitchenUpgradeBtn.Interactable = NewLevelPopup.hUL >= GameData.RunKitchenUpgradeTutorialAtLevel;
        levelNumber.Text = $"Level {NewLevelPopup.levelNum + 1} Failed";
        Saved.SetFlag(SharedPreferences.isGameCompleted, true);
        Saved.SetInt(SharedPreferences.gameLoosCounter, 0);
        FromGameOverPanel = false;
        AdsHandler.Instance.HideMrecAd();
        AdsHandler.Instance.HideBannerAd();
        if (KitchenUpgradeBtn.Interactable && TutorialRes06.Instance is { } hints)
            Run(ShowKitchenUpgradeTutorial(hints));
    }

    /// <summary>The bakery's hint waits until the button that it points at is clear of ads and other popups.</summary>
    private IEnumerable<Wait> ShowKitchenUpgradeTutorial(TutorialRes06 hints)
    {
        const float readingSeconds = 1.2f;
        yield return Wait.RealSeconds(readingSeconds);
        yield return Wait.Until(() =>
            Popup.IsOpen && Runtime.Input.TargetAt(KitchenUpgradeBtn.StageCentre) == KitchenUpgradeBtn
        );
        hints.ShowThisTutorial(Hint.Upgrade);
    }

    private void Show(Popup offer)
    {
        Owner.PlayClick();
        offer.Active = true;
    }
}
