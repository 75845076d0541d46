/*
 * Builds the pause panel with its boosters, the warning about a lost life, and the PauseManager
 * that switches between the two popups. The manager sits on their parent object, which stays
 * active while both are hidden.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class PauseLayout
{
    /// <summary>The pause manager with its two hidden popups, for the root of a level.</summary>
    public static SceneObject Build()
    {
        var boosters = BoostersControlLayout.Build(isPause: true);
        boosters.Y = 10;
        var quit = Footer.Other("Quit", icon: "icons/map");
        var resume = Footer.Main("Resume", icon: "icons/play", width: 320);
        var panel = new Panel(new(800, 480), "Paused", awning: true)
        {
            Children =
            {
                new Paragraph("Take a breather, chef. Your customers will wait.", new(660, 44)) { Y = -104 },
                new Card(new(690, 190), "Boosters") { Y = 56, Children = { boosters } },
                new Footer(quit, resume),
            },
        };
        var manager = new PauseManager
        {
            pausePopUp = new Popup("PausePopup") { Active = false, Body = { Children = { panel } } },
            LooseLifePopup = LooseLifeLayout.Build(),
            BC = boosters.Get<BoostersControl>()!,
        };
        // The handlers can be set only now: the manager needs the popup with its finished panel,
        // the panel needs the buttons, and the buttons call the manager.
        quit.Clicked = manager.QuitPressed;
        resume.Clicked = manager.CrossPressed;
        return new SceneObject("PauseManager")
        {
            Children = { manager.pausePopUp, manager.LooseLifePopup },
            Components = { manager },
        };
    }
}
