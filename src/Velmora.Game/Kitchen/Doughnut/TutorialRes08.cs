/*
 * Extends StepTutorial with side steps for dipping and serving banana sticks. Target picks the
 * station for the current step, and Admits decides which stations may act; the dip asks
 * Worktop.Admits before it touches a portion.
 */
namespace Velmora.Game.Kitchen;

/// <summary>The doughnut stall's step tutorial, whose side lesson goes on through dipping and serving.</summary>
public sealed class TutorialRes08(LessonBoard board) : StepTutorial(Script, board)
{
    /// <summary>
    /// Texts 12 to 14 cover waiting for, dipping and serving the side.
    /// </summary>
    public static readonly LessonScript Script = new(SharedPreferences.TutRes08, board => new TutorialRes08(board))
    {
        Texts = new Dictionary<int, string>
        {
            [1] = "Bring Out the box For Donuts!",
            [2] = "Lets Fry the yumest Donut!",
            [3] = "Its Frying wait until its Ready!",
            [4] = "New Take out the Fryed Donut!",
            [5] = "Hurry! Give this to customer and save the time",
            [6] = "Tap the Waffle Plate First!",
            [7] = "Tap on the Waffle Paste to Bake it.",
            [8] = "Wait until the Waffle is Baked and is ready to be served.",
            [9] = "Tap to Get Your Dish Ready!",
            [10] = "Now Serve the delicious Waffle.",
            [11] = "Let’s serve Choco Banana as a side dish.",
            [12] = "Wait until Banana Sticks are ready",
            [13] = "Click on Choco Topping.",
            [14] = "Now Serve it to the customer",
        },
    };

    protected override bool LightsCustomer => true;
    protected override bool StaysOpen => tutorialID == Steps.PlaceAppetizerBase;
    protected override Chalk ChalkButton => IsServing ? Chalk.Completes : Chalk.Hidden;

    /// <summary>
    /// First throws if the worktop has no such station, so these steps need the dip and the
    /// portions to exist already.
    /// </summary>
    protected override Station Target =>
        tutorialID switch
        {
            Steps.TopSide => Worktop.All<SideOrderToppingHandler_8>().First(),
            Steps.ServeSide => Worktop.All<SidePortion>().First(),
            _ => base.Target,
        };

    /// <summary>
    /// The arms are tried in order, so a finished tutorial admits everything before the station's
    /// type matters. The cooker stays open once a side order has been placed, and the dip also
    /// works during ServeSide, so further portions can be dipped then.
    /// </summary>
    public override bool Admits(Station station) =>
        station switch
        {
            _ when !isTutorialActive => true,
            SideCooker cooker => cooker.didUserPlaceSideOrder || MovesOn(cooker),
            SideOrderToppingHandler_8 => MovesOn(station) || tutorialID == Steps.ServeSide,
            _ => base.Admits(station),
        };
}
