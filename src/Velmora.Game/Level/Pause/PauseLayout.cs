using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class PauseLayout
{
    /// <summary>The pause manager with its two hidden popups, for the root of a level.</summary>
    public static SceneObject Build()
    {
        var boosters = BoostersControlLayout.Build(isPause: true);
        boosters.Y = 10;
        var quit = new PillButton("Quit", Pill.Orange, new(230, 90), icon: "icons/map");
        var resume = new PillButton("Resume", Pill.Green, new(320, 108), icon: "icons/play");
        var panel = new Panel(new(800, 480), "Paused", awning: true)
        {
            Children =
            {
                new Paragraph("Take a breather, chef. Your customers will wait.", new(660, 44)) { Y = -104 },
                new Card(new(690, 190), "Boosters") { Y = 56, Children = { boosters } },
                new Row(gap: 30)
                {
                    Anchor = Anchors.Bottom,
                    Y = -22,
                    Children = { quit, resume },
                },
            },
        };
        var manager = new PauseManager
        {
            pausePopUp = new Popup("PausePopup") { Active = false, Body = { Children = { panel } } },
            LooseLifePopup = LooseLifeLayout.Build(),
            BC = boosters.Get<BoostersControl>()!,
        };
        quit.Clicked = manager.QuitPressed;
        resume.Clicked = manager.CrossPressed;
        return new SceneObject("PauseManager")
        {
            Children = { manager.pausePopUp, manager.LooseLifePopup },
            Components = { manager },
        };
    }
}
