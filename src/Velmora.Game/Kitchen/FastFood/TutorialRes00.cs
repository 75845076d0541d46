/*
 * Supplies Fast Fooder's lesson texts to StepTutorial and overrides two of its rules, one fixed
 * and one tied to the current step.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Fast Fooder's step tutorial.</summary>
public sealed class TutorialRes00(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// Texts 1 to 5 cover the burger, 6 to 10 the hot dog and 11 the fries.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes00, board => new TutorialRes00(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Tap the Bun First!",
            [2] = "Tap the Petty to Cook!",
            [3] = "Its Cooking! Wait until its cooked",
            [4] = "Tap to Get Your Dish Ready!",
            [5] = "Hurry! Give this to customer and save the time",
            [6] = "Tap the Bun First!",
            [7] = "Tap on the Hot Dogs to cook them.",
            [8] = "Wait until the Hot Dog is cooked and is ready to be served.",
            [9] = "Tap to Get Your Dish Ready!",
            [10] = "Now Serve the delicious Hot Dog Burger.",
            [11] = "Let’s serve Fries as a side dish.",
        },
    };

    protected override bool LightsCustomer => true;
    /// <summary>
    /// True only while tutorialID is at PlaceAppetizerBase, and false again once the step changes.
    /// </summary>
    protected override bool StaysOpen => tutorialID == Steps.PlaceAppetizerBase;
}
