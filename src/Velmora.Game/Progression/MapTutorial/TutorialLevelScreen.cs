namespace Velmora.Game.Progression;

/// <summary>The map tutorial: it shows one step at a time, each only once, and holds the map back meanwhile.</summary>
public sealed partial class TutorialLevelScreen(ResSceneControler map, MapHud hud, LessonOverlay overlay) : Component
{
    private MapLesson? lesson;
    private Routine? showing;

    /// <summary>The tutorial of the running map; null in every other scene.</summary>
    public static TutorialLevelScreen? Instance { get; private set; }

    /// <summary>The step that is showing, or the last that did.</summary>
    public static MapStep tutorialID { get; private set; } = MapStep.None;

    public static bool isTutorialActive => Instance?.lesson is not null;
    public static bool isAchievTutorialActive => isTutorialActive && tutorialID == MapStep.Achievement;

    /// <summary>Whether the step's text is on the screen. Until then it takes no tap.</summary>
    public bool FinishedTyping { get; private set; }

    private SelectLevelPopup mLevelPopup => map.newLevelPopp.levelDescpPopup;

    public static bool IsDone(MapStep step) => Saved.GetFlag(SharedPreferences.TutLevelScreen[(int)step]);

    /// <summary>Starts a step in place of the present one, unless it is done.</summary>
    public bool ShowThisTutorial(MapStep id)
    {
        if (IsDone(id))
            return false;
        DisableAll();
        tutorialID = id;
        lesson = LessonOf(id);
        if (lesson.Done == DoneWhen.Started)
            MarkDone(id);

        // A drag that went on under the blocker would carry the step's target out of reach for good.
        Runtime.Input.EndPress();
        lesson.SetUp?.Invoke();
        overlay.Block();
        showing = After(Wait.Seconds(lesson.waitTime), Write);
        return true;
    }

    /// <summary>Asks for the first free upgrade at once, without the step's usual wait.</summary>
    public void ShowKitchenMessage()
    {
        if (!ShowThisTutorial(MapStep.BuyPlates))
            return;
        showing!.Stop();
        Write();
    }

    /// <summary>Acknowledges the step.</summary>
    public void onChalkButton()
    {
        if (lesson is not { } acknowledged || !FinishedTyping)
            return;
        Owner.PlayClick();
        if (acknowledged.Done == DoneWhen.Acknowledged)
            MarkDone(tutorialID);
        DisableAll();
        acknowledged.Then?.Invoke();
    }

    /// <summary>A tap on what the hand points at. A hand always means "tap here", so it acknowledges every step.</summary>
    public void onTutorialImageButton() => onChalkButton();

    /// <summary>Whether a truck may open now. That acknowledges a step which asks for it; any other step forbids it.</summary>
    public bool LetsRestaurantOpen()
    {
        if (tutorialID is MapStep.FirstRestaurant or MapStep.NewRestaurant)
            onChalkButton();
        return !isTutorialActive;
    }

    public void DisableAll()
    {
        showing?.Stop();
        (lesson, FinishedTyping, overlay.Active) = (null, false, false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        overlay.BoardTapped += onChalkButton;
        overlay.PointerTapped += onTutorialImageButton;
    }

    protected override void OnStart() => Run(TeachOnArrival());

    protected override void OnDestroyed() => Instance = null;

    private static void MarkDone(MapStep step) => Saved.SetFlag(SharedPreferences.TutLevelScreen[(int)step], true);

    private void Write()
    {
        overlay.Show(lesson!);
        overlay.PlaySfx(SoundId.ChalkSound);
        FinishedTyping = true;
    }
}
