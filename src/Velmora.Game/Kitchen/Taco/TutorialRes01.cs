/*
 * Defines the taco stall's lesson as data and a few switches, while StepTutorial holds the logic
 * that runs it. The static Script carries the saved flag, a factory and the words by step number,
 * and each lesson hands that same Script to its base.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The taco stall's step tutorial. Closing the appetizer lesson by its button brings it back next time.</summary>
public sealed class TutorialRes01(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// The factory only runs when it is called, so no lesson is built while this field is still
    /// being set.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes01, board => new TutorialRes01(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Tap on Tortilla first.",
            [2] = "Tap on Minced meat to cook.",
            [3] = "Wait until the meat is cooked.",
            [4] = "Tap to dressup tortilla with cooked minced meat.",
            [5] = "Now Serve the Dish.",
            [6] = "Tap here to put the Plate on the table.",
            [7] = "Tap on the Samosas to fry them.",
            [8] = "Wait until the Samosas are fully cooked.",
            [9] = "Tap the freshly cooked Samosas to plate them out.",
            [10] = "Now serve the dish.",
            [11] = "Serve Dosa as a side dish to your lovely customers.",
        },
    };

    protected override bool CookerCompletes => true;
    protected override bool AnyDishCloses => false;
    /// <summary>
    /// Read afresh from tutorialID, so the button postpones only during the ServeAppetizer step.
    /// </summary>
    protected override Chalk ChalkButton => tutorialID == Steps.ServeAppetizer ? Chalk.Postpones : base.ChalkButton;
}
