/*
 * Supplies the seafood lessons with their texts and leaves the running of the steps to
 * StepTutorial. SeafoodKitchen.Definition carries Script, whose factory builds the tutorial once
 * it is given a board.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The seafood restaurant's step tutorial.</summary>
public sealed class TutorialRes02(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// The keys are step numbers: 1 to 5 take the shrimps from base to customer, 6 to 10 the meat,
    /// and 11 is the fish.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes02, board => new TutorialRes02(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Tap on the mashed potatoes to dish them!",
            [2] = "Now tap shrimps to cook them",
            [3] = "It is cooking! Wait until it's done",
            [4] = "Tap to get your dish ready!",
            [5] = "Hurry! Give this to customer and save the time",
            [6] = "Tap on the rice balls",
            [7] = "Tap the meat to grill it!",
            [8] = "Wait until the meat is Grilled.",
            [9] = "Tap on the Grilled meat.",
            [10] = "Now serve the Meat at will.",
            [11] = "Serve this spicy Perry fish.",
        },
    };

    protected override bool LightsCustomer => true;
}
