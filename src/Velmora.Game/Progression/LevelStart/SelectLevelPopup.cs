/*
 * Each time the popup is enabled, it generates the level chosen in NewLevelPopup and then fills
 * its labels, targets and stars from the GameData that this leaves behind. Generation therefore
 * has to come before SetTarget. Two coroutines may follow, one that keeps nudging the upgrade
 * button and one that starts a lesson. The start button passes on the level's time and closes the
 * popup with the scene switch as its callback.
 */
using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The level start popup: it prepares the chosen level, describes it and starts it.</summary>
public sealed class SelectLevelPopup : PopupBehaviour
{
    private const int LevelThatBringsUpgrades = 2;
    private const int LastLevelWithoutUpgradeHint = 3;
    private const float LessonDelay = 0.45f;
    private const float SecondsBetweenNudges = 2;

    /// <summary>The popup that was shown last.</summary>
    public static SelectLevelPopup? instance { get; private set; }

    public required Label LevelText { get; init; }
    public required Label modeTxt { get; init; }
    public required Label timeTxt { get; init; }
    public required Label customersTxt { get; init; }
    public required TargetsCard Targets { get; init; }
    public required MedalDishes md { get; init; }
    public required BoostersControl Boosters { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required SceneObject TimeToUpgrade { get; init; }
    public required Button StartButton { get; init; }

    /// <summary>Fills the popup from the level that has just been generated.</summary>
    public void SetTarget()
    {
        // Only "m" and "h" have names of their own; any other mode reads as Normal.
        modeTxt.Text = GameData.mode switch
        {
            "m" => "Hard",
            "h" => "Supper Hard",
            _ => "Normal",
        };
        timeTxt.ShowNumber(GameData.time);
        customersTxt.ShowNumber(GameData.customerCount);

        var targets = ShownTarget.OfGeneratedLevel();
        Targets.UpdateTargetImg(targets);
        // The first target with an amount lends its icon to the star thresholds. If all targets
        // have only captions, such as "burn" alone, null is passed.
        md.OnEnables(targets.FirstOrDefault(target => target.Amount is not null)?.Icon);
    }

    public void ConfirmStartButtonPressed()
    {
        Owner.PlayClick();
        MainGameController.gameTimer = TargetHandler.time;
        Saved.SetFlag(SharedPreferences.FromMainMenu, false);
        Time.Scale = 1;
        CloseAndHide(() =>
        {
            ResSceneControler.LastSelectedRestaurant = ResSceneControler.resID;
            LoadingScript.SwitchTo(ResSceneControler.selectedResScene);
        });
    }

    public void OnCloseBtn()
    {
        Owner.PlayClick();
        CloseAndHide();
    }

    public void OnUpgradeBtn()
    {
        // During a tutorial the button answers only in the FreePlates step. The check precedes the
        // click sound, so a refused press is silent.
        if (TutorialLevelScreen.isTutorialActive && TutorialLevelScreen.tutorialID != MapStep.FreePlates)
            return;
        Owner.PlayClick();
        var upgrades = KitchenUpgrade.Open();
        upgrades.G = Popup;
        HandOver(upgrades.Owner);
    }

    /// <summary>Leads to another of the studio's games.</summary>
    public void openad()
    {
        Owner.PlayClick();
        App.OpenLink(App.Settings.OtherGameUrl);
    }

    protected override void OnCreated() => AdsHandler.Instance.HideBannerAd();

    protected override void OnEnabled()
    {
        instance = this;
        PrepareLevel();
        MainGameController.ShowComingLevel();
        LevelText.Text = $"Level: {NewLevelPopup.resLevel + 1}";
        SetTarget();

        // Indexes start at 0, so this asks for a result above Open on the third level of the first
        // restaurant, whichever restaurant is chosen now.
        UpgradeBtn.Active = LevelState.Of(GameData.FirstRestaurantIndex, LevelThatBringsUpgrades) > LevelState.Open;
        // Index 3 still hides the hint; index 4, the fifth level, is the first to show it.
        TimeToUpgrade.Active = NewLevelPopup.levelNum > LastLevelWithoutUpgradeHint;
        if (TimeToUpgrade.Active)
            Run(NudgeUpgradeButton());
        // Without a saved key, or without a tutorial screen, no lesson is started.
        if (Saved.GetInt(SharedPreferences.Keys) >= 1 && TutorialLevelScreen.Instance is { } tutorial)
            Run(Teach(tutorial));
    }

    /// <summary>
    /// InitTarget is told the restaurant and level before the generator runs, and SetTarget reads
    /// the outcome, so these calls must keep their order.
    /// </summary>
    private static void PrepareLevel()
    {
        MedilManger.instace.checkIfCurrentLevelIsPlayedAndNoMedil(NewLevelPopup.levelNum);
        GameData.InitTarget(ResSceneControler.resID, NewLevelPopup.resLevel);
        DataAutoGeneration.instance.GetDataBtnPressed();
    }

    private IEnumerable<Wait> NudgeUpgradeButton()
    {
        // The loop has no end of its own. It waits first, so the opening nudge comes after two
        // seconds, and it counts real time, independent of Time.Scale.
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenNudges);
            UpgradeBtn.PunchScale(0.08f, 1).InRealTime();
            TimeToUpgrade.PunchScale(0.2f, 1).InRealTime();
        }
    }

    private IEnumerable<Wait> Teach(TutorialLevelScreen tutorial)
    {
        yield return Wait.Seconds(LessonDelay);
        // Another popup may have come to the front during the delay; the lesson waits until this
        // one is there.
        yield return Wait.Until(() => Popup.IsInFront);
        tutorial.ShowLevelSelectTut();
    }
}
