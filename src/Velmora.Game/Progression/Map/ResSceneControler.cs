using Velmora.Game.Level;
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The controller of the restaurant map: it sets the map up, and decides what opens on arrival.</summary>
public sealed partial class ResSceneControler : Component
{
    private const int LevelBeforeWelcomeGift = 1;
    private const int LevelBeforeAchievementLesson = 11;
    private const int StarsBeforeAchievementLesson = 2;

    /// <summary>The player sees the map for a moment before a popup opens by itself.</summary>
    private const float SecondsBeforePopup = 1;

    /// <summary>The visit to the main menu after which a waiting daily reward opens by itself.</summary>
    private const int MenuVisitWithDailyReward = 2;

    /// <summary>The controller of the running map; null in every other scene.</summary>
    public static ResSceneControler? Instance { get; private set; }

    /// <summary>Whether a popup or the loading screen stands before the map. What opens by itself waits for them.</summary>
    public static bool IsCovered => Popup.IsAnyShown() || LoadingScript.IsSwitching;

    public required ScrollRectSnapController Carousel { get; init; }
    public required NewLevelPopup newLevelPopp { get; init; }
    public required LevelLockedPopup LevelLocked { get; init; }
    public required MedalsInfoPop madelInfoPopup { get; init; }
    public required SceneObject DailyRewardPopup { get; init; }
    public required AchievementPopup achievPopup { get; init; }
    public required SceneObject SettingsPopup { get; init; }
    public required CountDownTimer ExclusiveOffer { get; init; }
    public required SceneObject welcomeGift { get; init; }

    public WorldScreenShifter Shifter => field ??= new(Carousel);

    public SelectWorldControl ButtonOf(Restaurant restaurant) =>
        Carousel.listOfCharacters[restaurant.Position].Get<SelectWorldControl>()!;

    /// <summary>Chooses a restaurant and opens its level ring.</summary>
    public void SelectRestaurant(int resNumber)
    {
        if (isResSelected)
            return;
        isResSelected = true;
        Choose(Restaurants.Numbered(resNumber));
        Shifter.SetSliderPosition(resIndex);
        OpenLevelPopup();
    }

    /// <summary>Opens the level ring of the latest unlocked restaurant.</summary>
    public void OpenLastRes() => ButtonOf(Restaurants.Numbered(lUR)).OpenResOnReturn();

    /// <summary>Opens the latest restaurant's levels, in place of any ring that is open.</summary>
    public void FindMissingKeys()
    {
        newLevelPopp.Popup.Active = false;
        SelectRestaurant(lUR);
    }

    /// <summary>Brings the truck's key count, and the ring if it is open, up to date.</summary>
    public void ShowBoughtKeys()
    {
        SetResKeyIndicator(Restaurants.Numbered(lUR));
        if (isResSelected)
            newLevelPopp.CentreOn(newLevelPopp.Wheel.TopLevel);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Time.Scale = 1;
    }

    protected override void OnDestroyed() => Instance = null;

    protected override void OnStart()
    {
        AdsHandler.Instance.HideBannerAd();
        ExclusiveOfferResume.Resume(ExclusiveOffer);
        AudioController.Instance.PlayBgMusic(SoundId.MainMenu);
        Booster.ResetAllBoosters();
        Saved.SetFlag(SharedPreferences.isTimerStopped, false);
        Saved.Add(SharedPreferences.SOcounter);
        welcomeGift.Active =
            LevelState.Of(GameData.FirstRestaurantIndex, LevelBeforeWelcomeGift) > LevelState.Open
            && Saved.GetInt(SharedPreferences.gifted) != 1;

        var latest = LatestUnlocked;
        (lUR, lURIndex) = (latest.Number, latest.Position);
        resIndex = lURIndex;
        if (resID == NoRestaurant)
            resID = lUR;
        SetResturant(latest);
        Shifter.SetSliderPosition(resIndex);

        OpenOnArrival();
        if (!Saved.GetFlag(SharedPreferences.FirstTimePlay, fallback: true))
            Run(OfferDailyReward());
    }

    private void OpenLevelPopup()
    {
        Owner.PlaySfx(SoundId.Carstop);
        newLevelPopp.LNew.Enable = true;
        newLevelPopp.Popup.Active = true;
    }

    /// <summary>Opens every truck up to the latest, and marks the one after it.</summary>
    private void SetResturant(Restaurant latest)
    {
        foreach (var restaurant in Restaurants.InUnlockOrder.Take(latest.Position + 1))
            ButtonOf(restaurant).UnlockIt();
        SetResKeyIndicator(latest);
        if (Restaurants.InUnlockOrder.ElementAtOrDefault(latest.Position + 1) is { } next)
            ButtonOf(next).EnableNewResIndicator();
    }

    private void SetResKeyIndicator(Restaurant restaurant) =>
        ButtonOf(restaurant)
            .Card.ShowKeys(Enumerable.Range(restaurant.LevelsBefore, restaurant.LevelCount).Count(LevelState.HasKey));

    /// <summary>At most one thing opens by itself.</summary>
    private void OpenOnArrival()
    {
        if (Saved.GetFlag(SharedPreferences.NewResUnlocked))
            madelInfoPopup.ShowAbout(LatestUnlocked);
        else if (
            Saved.GetFlag(SharedPreferences.HasGameEnded) && !Saved.GetFlag(SharedPreferences.EndGamePopupDisplayed)
        )
            PopupReferences.instance.CongratsPopup.Open();
        else if (IsReturningForUpgrades())
            Run(ReturnToUpgrades());
        else if (IsBackFromLevelWithNoLessonDue() && !ShowAchievementTutorial())
            ReopenLevels();
    }

    private static bool IsBackFromLevelWithNoLessonDue() =>
        !Saved.GetFlag(SharedPreferences.FromMainMenu)
        && Saved.GetFlag(SharedPreferences.FirstTimeOnLevelScreen)
        && !Saved.GetFlag(SharedPreferences.canShowLifeTutorial)
        && !Saved.GetFlag(SharedPreferences.CanShowFirstMedalMissingTutorial)
        && !Saved.GetFlag(SharedPreferences.canShowMedalTutorial);

    private static bool ShowAchievementTutorial()
    {
        var tutorial = TutorialLevelScreen.Instance!;
        bool isDue =
            !TutorialLevelScreen.isTutorialActive
            && Saved.GetInt(SharedPreferences.LastWonLevel) != LevelBeforeWelcomeGift
            && AchievementPopup.CollectableAchievements > 0
            && !Saved.GetFlag(SharedPreferences.AchievementTutorial)
            && LevelState.Of(GameData.FirstRestaurantIndex, LevelBeforeAchievementLesson)
                >= StarsBeforeAchievementLesson;
        return isDue && tutorial.ShowThisTutorial(MapStep.Achievement);
    }

    private void ReopenLevels()
    {
        // After that level, it is the welcome gift that opens the ring.
        if (Saved.GetInt(SharedPreferences.LastWonLevel, LevelBeforeWelcomeGift) == LevelBeforeWelcomeGift)
            return;
        OpenLastRes();
        if (!MedilManger.instace.Is_newLevel)
            MedilManger.instace.RePlayMedelLevel = false;
    }

    private static bool IsReturningForUpgrades() =>
        GameOverPopup.OpenKitchenUpgrade
        && !Saved.GetFlag(SharedPreferences.IsKitchenFullyUpgraded + LastSelectedRestaurant)
        && !Saved.GetFlag(SharedPreferences.canShowLifeTutorial);

    private IEnumerable<Wait> ReturnToUpgrades()
    {
        GameOverPopup.OpenKitchenUpgrade = false;
        yield return Wait.While(() => TutorialLevelScreen.isTutorialActive);
        SelectRestaurant(LastSelectedRestaurant);
        yield return Wait.Seconds(SecondsBeforePopup);
        if (isResSelected && TutorialLevelScreen.IsMapClear)
            KitchenUpgrade.Open();
    }

    private IEnumerable<Wait> OfferDailyReward()
    {
        isDailyRewardActive |= Saved.GetFlag(SharedPreferences.CanReciveDailyReward);
        yield return Wait.Seconds(SecondsBeforePopup);
        yield return Wait.While(() => IsCovered);
        if (
            Saved.GetFlag(SharedPreferences.CanReciveDailyReward)
            && !TutorialLevelScreen.isTutorialActive
            && Saved.GetInt(SharedPreferences.qq) == MenuVisitWithDailyReward
            && Saved.GetInt(SharedPreferences.gifted) == 1
        )
        {
            OptionsHelper.instance?.ShowOptions(showPointer: false);
            DailyRewardPopup.Active = true;
        }
    }
}
