namespace Velmora.Game.Services;

public static class ServicesTestPanelLayout
{
    /// <summary>A small switch at the top of the screen, and the panel that it shows and hides.</summary>
    public static SceneObject Build()
    {
        var tests = new ServicesTestPanel();
        var panel = new Card(new(760, 260))
        {
            Y = 170,
            Active = false,
            BlocksPointer = true,
        };
        var panelSwitch = new rewarded(panel);
        Action toggle = panelSwitch.Toggle;
        var force = Tool("Force", null);
        force.Clicked = () => force.Face = (tests.Force = !tests.Force) ? Pill.Green : Pill.Blue;
        panel.Add(
            new Grid(3, new(12, 8))
            {
                Children =
                {
                    force,
                    Tool("Interstitial", tests.ForceInter),
                    Tool("Rewarded", tests.ForceReward),
                    Tool("Banner", tests.ForceBanner),
                    Tool("App open", ServicesTestPanel.ForceAppopen),
                    Tool("Rectangle", ServicesTestPanel.ForceMrec),
                    Tool("Promotion", toggle + TestBuild.TestPanel.ShowPromotion),
                    Tool("Leaderboard", toggle + Leaderboard.Instance.ShowUI),
                    Tool(
                        "Post score",
                        () => Leaderboard.Instance.PostScore(Saved.GetInt(SharedPreferences.LederBoardScore))
                    ),
                },
            }
        );
        return new SceneObject("ServicesTestPanel")
        {
            X = Stage.Centre.X,
            SortOrder = Layers.Loading - 1,
            Components = { panelSwitch },
            Children =
            {
                panel,
                new PillButton("Services", Pill.Blue, new(110, 36), toggle) { Y = 18 },
            },
        };
    }

    private static PillButton Tool(string text, Action? clicked) => new(text, Pill.Blue, new(230, 70), clicked);
}
