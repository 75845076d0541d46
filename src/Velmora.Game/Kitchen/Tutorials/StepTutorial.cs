using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>
/// Leads through the first main dish, the first appetizer and the first side order of every restaurant but the
/// bakery. Only the station that a step points at may act, and its action shows the next step.
/// </summary>
public class StepTutorial(LessonBoard board) : KitchenLesson
{
    /// <summary>The step on show; 0 while there is none.</summary>
    public int tutorialID { get; private set; }
    public bool isTutorialActive => tutorialID > 0;
    public override bool IsActive => isTutorialActive;
    public override bool ProtectsFood => isTutorialActive;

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

    private LessonScript Script => Worktop.Definition.Lessons!;
    private CourseKind Course => tutorialID <= Steps.ServeMain ? CourseKind.Main : CourseKind.Appetizer;
    private bool IsWaiting => tutorialID is Steps.WaitForMain or Steps.WaitForAppetizer or Steps.WaitForSide;

    /// <summary>Whether this level will open with the appetizer lesson, whose customer must then order "A".</summary>
    public static bool WillTeachAppetizer(int restaurant, int level) =>
        OpeningStep(Kitchens.Of(restaurant), level) is Steps.PlaceAppetizerBase or Steps.CookAppetizer;

    public void ShowThisTutorial(int id)
    {
        tutorialID = id;
        bool isFirstServe = id == Steps.ServeMain;
        board.Show(
            Script.Texts[id],
            Target.View,
            points: !IsWaiting,
            canClose: Script.ChalkCompletes.Contains(id) || Script.ChalkPostpones.Contains(id),
            dim: isFirstServe ? Script.ServingDim : 1
        );
        board.LightsCustomer = isFirstServe && Script.LightsCustomer;
    }

    public void DisableAll()
    {
        tutorialID = 0;
        board.Active = false;
    }

    public override bool Admits(Station station)
    {
        if (!isTutorialActive)
            return true;
        if (station is SideCooker)
        {
            if (Script.CookerCompletes)
                Complete();
            return true;
        }
        return MovesOn(station);
    }

    protected override void OnStart()
    {
        board.Confirmed = onChalkButton;
        Worktop.Cooked += _ => EndWait();
        Worktop.BatchReady += EndWait;
        Worktop.Served += _ => EndServing();
        if (OpeningStep(Worktop.Definition, NewLevelPopup.resLevel) is { } step)
            ShowThisTutorial(step);
    }

    protected override void OnUpdate()
    {
        // Nothing can be served any more, and the board would stand over the end of the level.
        if (isTutorialActive && MainGameController.gameIsFinished)
            DisableAll();
    }

    /// <summary>Shows the next step if this one asks for a tap on that station.</summary>
    protected bool MovesOn(Station station)
    {
        if (IsWaiting || station != Target)
            return false;
        ShowThisTutorial(tutorialID + 1);
        return true;
    }

    private static int? OpeningStep(KitchenDefinition kitchen, int level)
    {
        int? step = level switch
        {
            0 => Steps.PlaceMainBase,
            GameData.aptzrUnlkLvl => Steps.PlaceAppetizerBase,
            GameData.sideOdrUnlkLvl => Steps.StartSide,
            _ => null,
        };
        if (step is null || kitchen.Lessons is not { } script || Saved.GetFlag(KeyOf(kitchen, step.Value)))
            return null;

        // A kitchen without plate bases has no step for them.
        return script.Texts.ContainsKey(step.Value) ? step : step + 1;
    }

    /// <summary>The saved flag of the lesson that a step belongs to.</summary>
    private static string KeyOf(KitchenDefinition kitchen, int step) =>
        step switch
        {
            <= Steps.ServeMain => SharedPreferences.isResTutorialCompleted + kitchen.Restaurant.Number,
            <= Steps.ServeAppetizer => kitchen.Lessons!.KeyPrefix + Steps.ServeAppetizer,
            _ => kitchen.Lessons!.KeyPrefix + Steps.StartSide,
        };

    private void EndWait()
    {
        if (IsWaiting)
            ShowThisTutorial(tutorialID + 1);
    }

    private void EndServing()
    {
        if (tutorialID is Steps.ServeMain or Steps.ServeAppetizer or Steps.ServeSide)
            Complete();
    }

    private void onChalkButton()
    {
        if (Script.ChalkCompletes.Contains(tutorialID))
            Complete();
        else
            DisableAll();
    }

    private void Complete()
    {
        Saved.SetFlag(KeyOf(Worktop.Definition, tutorialID), true);
        DisableAll();
    }
}
