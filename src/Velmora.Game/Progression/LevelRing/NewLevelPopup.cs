namespace Velmora.Game.Progression;

/// <summary>The popup with a restaurant's ring of levels.</summary>
public sealed partial class NewLevelPopup : PopupBehaviour
{
    private const float FirstLessonDelay = 0.7f;
    private const float SecondsToClose = 0.45f;

    private Restaurant restaurant = Restaurants.Bakery;

    public required SelectLevelPopup levelDescpPopup { get; init; }
    public required LevelWheel Wheel { get; init; }
    public required SwipeManager SM { get; init; }

    /// <summary>Stops the ring at the restaurant's last level.</summary>
    public required Detector1 EndLock { get; init; }

    public required Loading LNew { get; init; }
    public required Image Truck { get; init; }
    public required Label Title { get; init; }
    public required SceneObject Sparkle { get; init; }

    /// <summary>Chooses a level by its index and, unless it is locked, leads on to its start popup.</summary>
    public void SelectedLevel(int currentLevel)
    {
        Owner.PlayClick();
        if (Saved.GetInt(SharedPreferences.LastWonLevel) != currentLevel)
            Saved.SetInt(SharedPreferences.C_LevelPlayCount, 0);
        levelNum = resLevel = currentLevel;

        if (StateOf(currentLevel) == LevelState.Locked)
        {
            Wheel.ButtonOf(currentLevel + 1)?.Refuse();
        }
        else if (!InitScript.Instance.CanPlay)
        {
            Saved.SetText(SharedPreferences.CurrentScene, SceneNames.Map);
            PopupReferences.instance.NoLifePopup.Open();
        }
        else
        {
            Saved.SetInt(SharedPreferences.upgradeFrom, 0);
            levelDescpPopup.Popup.Active = true;
        }
    }

    /// <summary>Chooses a level of the ring's restaurant by its global number, and gives its index there.</summary>
    public int GetLevelIndex(int level) => resLevel = level - restaurant.LevelsBefore;

    public void CloseThisPopup()
    {
        Owner.PlayClick();
        LNew.SetCloseSetting();
        CloseAndHide(seconds: SecondsToClose);
    }

    /// <summary>An arrow button: moves the ring on by some levels, or back.</summary>
    public void Page(int levels)
    {
        Owner.PlayClick();
        SM.TurnBy(-levels);
    }

    public void CentreOn(int levelNumber)
    {
        SM.StopAt(LevelWheel.AngleFor(levelNumber));
        Wheel.NumberAround(levelNumber);
    }

    protected override void OnEnabled()
    {
        restaurant = ResSceneControler.Chosen;
        hUL = levelNum = Saved.GetInt(SharedPreferences.HighestLevelUnlocked);
        LockLevelsOnFirstOpening();

        Truck.Sprite = restaurant.Truck;
        Title.Text = restaurant.Name;
        EndLock.LockAtLevel = restaurant.LevelCount;
        CentreOn(LastUnlockedLevel());
        LNew.Check();
        Sparkle.Active = true;
        After(Wait.Seconds(FirstLessonDelay), OfferHelp);
    }

    protected override void OnDisabled() => ResSceneControler.isResSelected = false;

    private static void LockLevelsOnFirstOpening()
    {
        if (Saved.GetInt(SharedPreferences.RestLevelsInitiallyLocked) != 0)
            return;
        Saved.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        LevelState.LockAllButFirst();
        const int first = GameData.FirstRestaurantIndex;
        if (LevelState.Of(first, 0) > LevelState.Open && Saved.GetFlag(SharedPreferences.Level1Win))
            LevelState.Set(first, 1, LevelState.Open);
    }

    private int StateOf(int level) => LevelState.Of(restaurant.Number, level, LevelState.Open);

    /// <summary>The number of the first level still to be won, or else the first without its key, or else the last.</summary>
    private int LastUnlockedLevel()
    {
        var levels = Enumerable.Range(0, restaurant.LevelCount);
        return 1
            + levels
                .Where(level => StateOf(level) == LevelState.Open)
                .Concat(levels.Where(level => !LevelState.HasKey(restaurant.LevelsBefore + level)))
                .FirstOrDefault(restaurant.LevelCount - 1);
    }

    private void OfferHelp()
    {
        // A quick player has gone on already, and needs no lesson.
        if (!Popup.IsInFront)
            return;
        if (restaurant == Restaurants.Bakery && StateOf(1) == LevelState.Open)
            TutorialLevelScreen.Instance?.ShowThisTutorial(MapStep.SecondLevel);
        LNew.TutOn();
    }
}
