using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>The one-off chalkboard hints of the bakery's levels. A tap anywhere closes a hint or moves it on.</summary>
public sealed partial class TutorialRes06(HintBoard board) : KitchenLesson
{
    /// <summary>Set once the player has been led through the first concha and the first coffee.</summary>
    public static readonly string CompletedKey =
        SharedPreferences.isResTutorialCompleted + GameData.FirstRestaurantIndex;

    private const int FreeBoosters = 2;
    private const float OpeningSeconds = 1;
    private const float PausePopupSeconds = 0.9f;
    private const float ClockStopSeconds = 1;

    private Routine? pending;
    private bool hasStoppedTime;
    private bool isBoardDue;

    /// <summary>The hints of the running scene; null outside the bakery.</summary>
    public static TutorialRes06? Instance { get; private set; }

    /// <summary>Whether a hint is on show or about to be.</summary>
    public static bool isTutorialActive { get; private set; }

    /// <summary>The hint on show, or else the one last asked for.</summary>
    public Hint tutorialID { get; private set; }

    public override bool IsActive => isTutorialActive;

    /// <summary>Two hints are about a popup and stand in front of it; the others wait until no popup is open.</summary>
    private bool IsAboutPopup => tutorialID is Hint.Upgrade or Hint.PauseBoosters;

    /// <summary>Whether the hint is a step of the first concha, which no tap on the board ends.</summary>
    private bool WaitsForMove => tutorialID is >= Hint.Bake and <= Hint.Coffee;
    private bool IsPopupShown => Runtime.Scenes.LiveObjects().Exists(static each => each is Popup);

    /// <summary>Shows a hint unless it has been shown before. Those of the first level repeat until it is completed.</summary>
    public void ShowThisTutorial(Hint hint)
    {
        bool repeats = hint <= Hint.Coffee && !Saved.GetFlag(CompletedKey);
        if (repeats || !Saved.GetFlag(HintScript.ShownKey(hint)))
            Show(hint);
        else if (!isTutorialActive)
            tutorialID = hint;
    }

    /// <summary>Closes the hint. Time starts again only if the hint stopped it and no popup holds it as well.</summary>
    public void DisableAll()
    {
        pending?.Stop();
        if (hasStoppedTime && !IsPopupShown)
            Time.Scale = 1;
        isTutorialActive = hasStoppedTime = isBoardDue = board.Active = false;
    }

    public override bool Admits(Station station) =>
        !isTutorialActive
        || station is not IngredientBin
        || tutorialID is not (Hint.Welcome or Hint.FirstCustomers or (>= Hint.WaitForOven and < Hint.Coffee));

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        Worktop.Burned += _ => ShowFirstBurnDishTutorial();
        Worktop.Served += OnServed;
        var hint = HintScript.OpeningHint(NewLevelPopup.resLevel);
        if (HintScript.IntroducesItem(hint))
            Run(ShowToppingTutorails(hint));
        else if (hint != Hint.None)
            Show(hint);
    }

    protected override void OnUpdate()
    {
        if (!isTutorialActive)
            return;
        if (tutorialID == Hint.PauseBoosters && PauseManager.Instance is not { isPaused: true })
            Close();
        else if (MainGameController.gameIsFinished && tutorialID is not (Hint.Upgrade or Hint.Hurrah))
            DisableAll();
        else if (board.Active && Runtime.Input.Pointer.WasPressed)
            onChalkButton();
        else if (isBoardDue)
            EnableAll();
    }

    protected override void OnDestroyed() => (Instance, isTutorialActive) = (null, false);

    /// <summary>
    /// These hints wait until the first customer has sat down, so that the light falls on her and her order and the
    /// board can leave them in view.
    /// </summary>
    private IEnumerable<Wait> ShowToppingTutorails(Hint idToPass)
    {
        yield return Wait.Seconds(OpeningSeconds);
        yield return Wait.Until(() => MainGameController.Instance.Customers is [{ isOnSeat: true }, ..]);
        Show(idToPass);
    }

    private void Show(Hint hint)
    {
        DisableAll();
        (tutorialID, isTutorialActive) = (hint, true);
        Saved.SetFlag(HintScript.ShownKey(hint), true);
        HintScript.GiftOf(hint)?.Give(FreeBoosters);
        pending = Run(Open());
    }

    private IEnumerable<Wait> Open()
    {
        if (tutorialID is Hint.Candy or Hint.CupCake)
            yield return Wait.Seconds(OpeningSeconds);
        if (tutorialID is Hint.PauseBoosters)
            yield return Wait.RealSeconds(PausePopupSeconds);
        isBoardDue = true;
        if (tutorialID is not (Hint.Hurrah or Hint.DishTarget or Hint.Likes or Hint.Burnt))
            yield break;
        yield return tutorialID is Hint.Hurrah ? Wait.EndOfFrame : Wait.Seconds(ClockStopSeconds);
        StopTimer();
    }

    private static bool IsInFrontPopup(SceneObject? target) =>
        target is Popup popup ? popup.IsInFront : target is not null && IsInFrontPopup(target.Parent);

    private void StopTimer() => (Time.Scale, hasStoppedTime) = (0, true);

    /// <summary>Puts the board up, or keeps it out of a popup's way.</summary>
    private void EnableAll()
    {
        bool shown = IsAboutPopup ? IsInFrontPopup(HintScript.TargetOf(tutorialID, Worktop)) : !IsPopupShown;
        if (!shown)
            board.Active = false;
        if (!shown || board.Active)
            return;
        var target = HintScript.TargetOf(tutorialID, Worktop);
        board.SortOrder = IsAboutPopup ? Layers.MapTutorial : Layers.KitchenTutorial;

        // She is already standing beside the game-over popup.
        board.ShowsChef = tutorialID != Hint.Upgrade;

        // A tap on a booster or on the pause button only answers the hint: it must not spend one or pause twice.
        board.LetsTapsThrough = target is StationView || tutorialID == Hint.Upgrade;
        var customers = MainGameController.Instance.Customers.Take(HintScript.IntroducesItem(tutorialID) ? 1 : 0);
        board.Show(
            HintScript.TextOf(tutorialID),
            target,
            canClose: !WaitsForMove,
            customers.Select(board.SeatOf),
            HintScript.NamedBy(tutorialID, Worktop)
        );
    }

    private void ShowFirstBurnDishTutorial()
    {
        if (TargetHandler.burn != TargetHandler.None && !MainGameController.gameIsFinished)
            ShowThisTutorial(Hint.Burnt);
    }

    private void onChalkButton()
    {
        if (WaitsForMove || !board.IsOpen)
            return;
        Owner.PlayClick();
        if (tutorialID is Hint.Welcome or Hint.FirstCustomers or Hint.MoreToCome)
        {
            DisableAll();
            ShowThisTutorial(tutorialID + 1);
        }
        else if (tutorialID is Hint.PressPause)
        {
            PauseManager.Instance?.PauseGameForTutorial();
            Show(Hint.PauseBoosters);
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        Saved.SetFlag(HintScript.DoneKey(tutorialID), true);
        if (tutorialID == Hint.Burnt)
            MainGameController.Instance.SetCustomerCreation();
        DisableAll();
    }

    private void OnServed(Station station)
    {
        if (!isTutorialActive)
            return;
        if (tutorialID == Hint.Serve && station is ServingPlate)
        {
            ShowThisTutorial(Hint.Coffee);
        }
        else if (tutorialID == Hint.Coffee && station is DrinkDispenser)
        {
            CustomTutorialManager_6.SaveAsPlayed();
            DisableAll();
        }
    }
}
