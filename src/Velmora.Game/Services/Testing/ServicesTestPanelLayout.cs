/*
 * Builds a column of test buttons on a hidden card. The buttons share one ServicesTestPanel, whose
 * Force flag arms the interstitial, rewarded and banner tools. App open and Rectangle call static
 * methods that do not look at the flag.
 */
namespace Velmora.Game.Services;

public static class ServicesTestPanelLayout
{
    /// <summary>A hidden card of tools, and the switch that shows it.</summary>
    public static rewarded Build(Vector2 position)
    {
        var tests = new ServicesTestPanel();
        var force = Tool("Force", null);
        // Set after construction because the handler recolours its own button. The inner
        // assignment yields the flipped value, so the first click arms the tools and turns the
        // face green.
        force.Clicked = () => force.Face = (tests.Force = !tests.Force) ? Pill.Green : Pill.Blue;
        var card = new Card(new(270, 510))
        {
            Active = false,
            Children =
            {
                new Column(gap: 4)
                {
                    Children =
                    {
                        force,
                        Tool("Interstitial", tests.ForceInter),
                        Tool("Rewarded", tests.ForceReward),
                        Tool("Banner", tests.ForceBanner),
                        Tool("App open", ServicesTestPanel.ForceAppopen),
                        Tool("Rectangle", ServicesTestPanel.ForceMrec),
                        Tool(
                            "Post score",
                            () => Leaderboard.Instance.PostScore(Saved.GetInt(SharedPreferences.LederBoardScore))
                        ),
                    },
                },
            },
        };
        // The switch sits on the parent and not on the card, so hiding the card leaves the
        // switch's own object active.
        return new SceneObject("ServicesTestPanel") { Position = position, Children = { card } }.Attach(
            new rewarded(card)
        );
    }

    private static PillButton Tool(string text, Action? clicked) => new(text, Pill.Blue, new(230, 64), clicked);
}
