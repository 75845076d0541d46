/*
 * Supplies the burger kitchen's lesson texts to StepTutorial and varies the shade and the chalk
 * button by the current step. Both overrides read tutorialID afresh on each call, so they hold no
 * state of their own.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The step tutorial of Bash's Burger. Its first hot dog must be served, and the shade lifts a little for it.</summary>
public sealed class TutorialRes04(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// Script serves both as the kitchen's Lessons and as the base constructor's argument, so both
    /// use the same texts.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes04, board => new TutorialRes04(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Tap on the Bun First!",
            [2] = "Tap on the Hot Dog to Cook it!",
            [3] = "Its Cooking! Wait until its cooked",
            [4] = "Tap to Get Your Dish Ready!",
            [5] = "Hurry! Give this to customer before his patience runs out",
            [6] = "Tap on Eggs to put them on the plate.",
            [7] = "Tap on the Skewere to Grill it.",
            [8] = "Wait until the Skewere are fully Grilled.",
            [9] = "Tap on the delicious Skewere to dish them out in the Egg Plate.",
            [10] = "Now serve the customers with the delicious Skewere.",
            [11] = "Tap on the Oven to cook and serve some great Apple Pie as a side order.",
        },
    };

    private const float ServingShade = 0.4f;

    /// <summary>
    /// Only the ServeMain step gets 0.4; the others keep the base shade.
    /// </summary>
    protected override float Shade => tutorialID == Steps.ServeMain ? ServingShade : base.Shade;
    /// <summary>
    /// ServeMain falls under Hidden, which leaves no button to get past serving the first hot dog.
    /// </summary>
    protected override Chalk ChalkButton =>
        tutorialID is Steps.ServeAppetizer or Steps.StartSide ? Chalk.Completes : Chalk.Hidden;
}
