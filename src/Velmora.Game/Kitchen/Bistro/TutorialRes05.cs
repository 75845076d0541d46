/*
 * Supplies the bistro's lesson texts and one changed rule to StepTutorial, which gets the script
 * through its constructor.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The bistro's step tutorial.</summary>
public sealed class TutorialRes05(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// Texts 1 to 5 teach the main dish, 6 to 10 the appetizer and 11 the side. The lambda runs
    /// only when a tutorial is created, by which time Script is set.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes05, board => new TutorialRes05(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Tap on the lemons to add them to the dish.",
            [2] = "Tap on sea shells to cook them.",
            [3] = "Wait until the sea shells are well cooked.",
            [4] = "Tap to plate out the sea shells.",
            [5] = "Now serve this exotic dish.",
            [6] = "Tap here to put the wrap on the plate.",
            [7] = "Tap on the frog legs to fry them.",
            [8] = "Wait until the frog legs are fully cooked.",
            [9] = "Tap the freshly cooked frog legs to plate them out.",
            [10] = "Now serve the dish.",
            [11] = "Serve macarons as a side dish to your lovely customers.",
        },
    };

    /// <summary>
    /// Holds at each step, as it does not look at tutorialID.
    /// </summary>
    protected override bool CookerCompletes => true;
}
