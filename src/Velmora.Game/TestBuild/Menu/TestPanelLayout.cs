/*
 * Builds the test build's menu popup and the frame that its boards share. Build lists the entries,
 * most of which open a test scene or another popup; Board wraps a scene's contents in backdrop,
 * panel, title and a way back. Scene changes go through Opening, which returns an action, so
 * nothing is loaded until a button is clicked.
 */
using Velmora.Game.Services;

namespace Velmora.Game.TestBuild;

public static class TestPanelLayout
{
    public static TestPanel Build()
    {
        // Made before the popup's contents, because the close button needs its ClosePopup; InPopup
        // then joins the two. The services panel is likewise built first, as it is both a child
        // here and the target of the last entry.
        var panel = new TestPanel();
        var services = ServicesTestPanelLayout.Build(new(470, 40));
        return new Panel(new(620, 620), "Test Build", panel.ClosePopup)
        {
            Children =
            {
                services.Owner,
                new Column(gap: 6)
                {
                    Y = 24,
                    Children =
                    {
                        Entry("Level generator", Pill.Teal, "icons/gear", Opening(TestScenes.Generator)),
                        Entry("Drag and drop", Pill.Teal, "icons/dish", Opening(TestScenes.DragAndDrop)),
                        Entry("Gallery", Pill.Teal, "icons/star", Opening(TestScenes.Gallery)),
                        Entry("Promotion", Pill.Orange, "icons/gift", TestPanel.ShowPromotion),
                        Entry("Leaderboard", Pill.Orange, "icons/trophy", Leaderboard.Instance.ShowUI),
                        Entry("Services", Pill.Blue, "icons/video", services.Toggle),
                    },
                },
            },
        }.InPopup("TestPanel", panel);
    }

    /// <summary>Leads from a test scene back to the main menu.</summary>
    public static RoundButton BackButton()
    {
        var button = new RoundButton("Back", "icons/back", face: RoundButton.Teal, size: 68)
        {
            Position = new(1290, 42),
            SortOrder = Layers.Hud,
        };
        // Assigned after construction because the handler refers to the button itself. The joined
        // delegates run in order, so the click is played before the scene is switched.
        button.Clicked = button.PlayClick + Opening(SceneNames.MainMenu);
        return button;
    }

    /// <summary>A test scene that is one board, with its contents measured from the middle of the stage.</summary>
    public static SceneObject Board(string title, SceneObject contents) =>
        new()
        {
            Children =
            {
                new Backdrop("loading/backdrop"),
                new Image("kit/panel")
                {
                    Size = new(1326, 716),
                    Position = Stage.Centre + new Vector2(0, 16),
                    Children =
                    {
                        new Ribbon(title, scale: 0.72f) { Anchor = Anchors.Top, Y = 22 },
                    },
                },
                new SceneObject { Position = Stage.Centre, Children = { contents } },
                BackButton(),
            },
        };

    /// <summary>
    /// Defers the switch: calling this only makes the action.
    /// </summary>
    private static Action Opening(string scene) => () => LoadingScript.SwitchTo(scene);

    private static PillButton Entry(string text, Pill face, Sprite icon, Action action)
    {
        // Every entry gets the click sound here, so the actions passed in need not play it.
        var button = new PillButton(text, face, new(420, 74), icon: icon);
        button.Clicked = button.PlayClick + action;
        return button;
    }
}
