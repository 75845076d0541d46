namespace Velmora.Game.TestBuild;

public static class DebugWinLayout
{
    public static SceneObject Build()
    {
        var handler = new DebugWinHandler
        {
            debugBtn = new PillButton("Debug", Pill.Blue, new(110, 46)) { Position = new(62, 102) },
            win3StarBtn = new PillButton("Win", Pill.Green, new(110, 46), icon: "icons/star")
            {
                Position = new(176, 102),
                Active = false,
            },
        };
        handler.debugBtn.Clicked = handler.debugBtn.PlayClick + (Action)handler.HideOrShow;
        handler.win3StarBtn.Clicked = handler.win3StarBtn.PlayClick + (Action)handler.SetGameWin;
        return new SceneObject("DebugWin")
        {
            SortOrder = Layers.KitchenTutorial + 1,
            Components = { handler },
            Children = { handler.debugBtn, handler.win3StarBtn },
        };
    }
}
