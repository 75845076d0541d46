/*
 * Supplies the sundae lessons with their texts and adjusts a few StepTutorial settings through
 * overrides. SundaeKitchen.Definition carries Script, whose factory builds the tutorial for a
 * board.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The sundae bar's step tutorial. Its dishes need no base, so there are no steps 1 and 6.</summary>
public sealed class TutorialRes07(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// The numbers match those of a kitchen with bases, so 2 is still the first raw item and 7 the
    /// second; closing the gaps would put texts on the wrong steps.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes07, board => new TutorialRes07(board))
    {
        Texts = new Dictionary<int, string>
        {
            [2] = "Tap to pour the choco-mixture in the jug!",
            [3] = "It's being shaked! Wait until it's done",
            [4] = "Tap to make it ready to be served!",
            [5] = "Hurry! Give this to your customer and save time",
            [7] = "Tap on the ice-cream to put it on the chilled pan.",
            [8] = "Wait until the ice curls are ready.",
            [9] = "Tap to fill the empty cup with the ice-cream curls.",
            [10] = "Now serve these refreshing ice-cream curls.",
            [11] = "Ice lollies are everyone's favorite, let’s serve them!",
        },
    };

    protected override bool CookerCompletes => true;
    /// <summary>
    /// Worked out from tutorialID at each read, so the answer changes as the lesson moves into and
    /// out of ServeMain.
    /// </summary>
    protected override Chalk ChalkButton => tutorialID == Steps.ServeMain ? Chalk.Completes : Chalk.Hidden;
}
