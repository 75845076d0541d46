namespace Velmora.Game.Kitchen;

/// <summary>The doughnut stall's tutorial, whose side lesson goes on through dipping and serving.</summary>
public sealed class TutorialRes08(LessonBoard board) : StepTutorial(board)
{
    protected override Station Target =>
        tutorialID switch
        {
            Steps.TopSide => Worktop.All<SideOrderToppingHandler_8>().First(),
            Steps.ServeSide => Worktop.All<SidePortion>().First(),
            _ => base.Target,
        };

    public override bool Admits(Station station) =>
        station switch
        {
            _ when !isTutorialActive => true,
            SideCooker cooker => cooker.IsCooking || MovesOn(cooker),
            SideOrderToppingHandler_8 => MovesOn(station) || tutorialID == Steps.ServeSide,
            _ => base.Admits(station),
        };
}
