/*
 * Builds the two test buttons and the handler that acts on them, and puts them in one object
 * sorted a step above the kitchen tutorial.
 */
namespace Velmora.Game.TestBuild;

public static class DebugWinLayout
{
    /// <summary>In the top bar, between the customers' count and the target: below it the first seat begins.</summary>
    private const float BarY = 42;

    public static SceneObject Build()
    {
        var handler = new DebugWinHandler
        {
            debugBtn = new PillButton("Debug", Pill.Blue, new(84, 44)) { Position = new(217, BarY) },
            win3StarBtn = new PillButton("Win", Pill.Green, new(76, 44), icon: "icons/star")
            {
                Position = new(302, BarY),
                Active = false,
            },
        };
        // Wired only now, because the actions belong to the handler that is built with these
        // buttons. The combined delegate plays the click first and then acts.
        handler.debugBtn.Clicked = handler.debugBtn.PlayClick + (Action)handler.HideOrShow;
        handler.win3StarBtn.Clicked = handler.win3StarBtn.PlayClick + (Action)handler.SetGameWin;
        return new SceneObject("DebugWin")
        {
            SortOrder = Layers.KitchenTutorial + 1,
            Components = { handler, KeptInView.AlongTheTop() },
            Children = { handler.debugBtn, handler.win3StarBtn },
        };
    }
}
