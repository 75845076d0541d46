using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>
/// Leads through the first main dish, the first appetizer and the first side order of every restaurant but the
/// bakery. Only the station that a step points at may act, and its action shows the next step.
/// </summary>
public abstract class StepTutorial(LessonScript script, LessonBoard board) : KitchenLesson
{
    /// <summary>What the board's button does at a step.</summary>
    protected enum Chalk
    {
        Hidden,
        Completes,

        /// <summary>It only closes the board, so the lesson comes again.</summary>
        Postpones,
    }

    /// <summary>The step on show; 0 while there is none.</summary>
    public int tutorialID { get; private set; }
    public bool isTutorialActive => tutorialID > 0;
    public override bool IsActive => isTutorialActive;
    public override bool ProtectsFood => isTutorialActive;

    protected bool IsServing => tutorialID is Steps.ServeMain or Steps.ServeAppetizer or Steps.ServeSide;
    protected virtual Chalk ChalkButton =>
        tutorialID is Steps.ServeMain or Steps.StartSide ? Chalk.Completes : Chalk.Hidden;

    /// <summary>Whether starting the side cooker completes the side lesson.</summary>
    protected virtual bool CookerCompletes => false;

    /// <summary>Whether a dish served at a step that did not ask for one closes the lesson, unsaved.</summary>
    protected virtual bool AnyDishCloses => true;

    /// <summary>Whether the step on show ignores <see cref="DisableAll"/>.</summary>
    protected virtual bool StaysOpen => false;

    /// <summary>Whether the customer is lit as well as the plate when the first main dish is to be served.</summary>
    protected virtual bool LightsCustomer => false;

    /// <summary>How dark the rest of the screen is, from 0 to 1.</summary>
    protected virtual float Shade => 1;

    /// <summary>The station that the step is about.</summary>
    protected virtual Station Target =>
        tutorialID switch
        {
            Steps.PlaceMainBase or Steps.PlaceAppetizerBase => Worktop.All<IngredientBin>(Course).First(),
            Steps.CookMain or Steps.CookAppetizer => Worktop.All<IngredientBin>(Course).Last(),
            Steps.ServeMain or Steps.ServeAppetizer => Worktop.All<ServingPlate>(Course).First(),
            < Steps.StartSide => Worktop.All<CookingSlot>(Course).First(),
            _ => Worktop.All<SideCooker>().First(),
        };

    private int Restaurant => Worktop.Definition.Restaurant.Number;
    private CourseKind Course => tutorialID <= Steps.ServeMain ? CourseKind.Main : CourseKind.Appetizer;
    private bool IsWaiting => tutorialID is Steps.WaitForMain or Steps.WaitForAppetizer or Steps.WaitForSide;

    /// <summary>Whether this level will open with the appetizer lesson, whose customer must then order "A".</summary>
    public static bool WillTeachAppetizer(int restaurant, int level) =>
        Kitchens.Of(restaurant).Lessons?.OpeningStep(restaurant, level)
            is Steps.PlaceAppetizerBase
                or Steps.CookAppetizer;

    /// <summary>Shows a step. A number that the script lacks gets a blank lesson, and the light stays where it was.</summary>
    public void ShowThisTutorial(int id)
    {
        tutorialID = id;
        if (script.Texts.TryGetValue(id, out string? text))
            board.Light(Target.View, points: !IsWaiting, Shade, EnableCustomerPointer());
        board.Show(text ?? "Tutorial", canClose: ChalkButton != Chalk.Hidden);
    }

    public void DisableAll()
    {
        if (!StaysOpen)
            Close();
    }

    public override bool Admits(Station station)
    {
        if (!isTutorialActive)
            return true;
        if (station is not SideCooker)
            return MovesOn(station);
        if (CookerCompletes)
            Complete();
        else
            board.PointAtButton();
        return true;
    }

    protected override void OnStart()
    {
        board.Confirmed = onChalkButton;
        Worktop.Cooked += _ => EndWait();
        Worktop.BatchReady += EndWait;
        Worktop.Served += OnServed;
        if (script.OpeningStep(Restaurant, NewLevelPopup.resLevel) is { } step)
            ShowThisTutorial(step);
    }

    protected override void OnUpdate()
    {
        // Nothing can be served any more, and the board would stand over the end of the level.
        if (isTutorialActive && MainGameController.gameIsFinished)
            Close();
    }

    /// <summary>Shows the next step if this one asks for a tap on that station.</summary>
    protected bool MovesOn(Station station)
    {
        if (IsWaiting || station != Target)
            return false;
        ShowThisTutorial(tutorialID + 1);
        return true;
    }

    /// <summary>The seat to light at this step, if any: that of the last customer who has ordered a main dish.</summary>
    private int? EnableCustomerPointer()
    {
        if (tutorialID != Steps.ServeMain || !LightsCustomer)
            return null;
        return MainGameController
                .Instance.Customers.LastOrDefault(each => each.customerOrder.Any(Kitchen.Course.Main.Includes))
                ?.mySeat
            ?? 0;
    }

    private void EndWait()
    {
        if (IsWaiting)
            ShowThisTutorial(tutorialID + 1);
    }

    private void OnServed(Station station)
    {
        if (IsServing)
            Complete();
        else if (station is ServingPlate && AnyDishCloses)
            DisableAll();
    }

    private void onChalkButton()
    {
        board.PlayClick();
        if (ChalkButton == Chalk.Completes)
            Complete();
        else
            DisableAll();
    }

    private void Complete()
    {
        Saved.SetFlag(script.KeyOf(Restaurant, tutorialID), true);
        Close();
    }

    private void Close() => (tutorialID, board.Active) = (0, false);
}
