/*
 * Lays out the popup that says the game could not save: a sad chef beside the reason, and one
 * button that calls the popup's own behaviour.
 */
namespace Velmora.Game.Core;

public static class UnsavedPopupLayout
{
    /// <param name="reason">Why the save file refuses the changes, in the player's words.</param>
    public static UnsavedPopup Build(string reason, Action dismissed)
    {
        // Made before the panel because the button needs its method, and InPopup then receives the
        // same instance.
        var rules = new UnsavedPopup(dismissed);
        var chef = new Portrait(Portrait.Lomira, 0.95f) { Mood = Mood.Sad };
        return new Panel(new(850, 500), "Not Saved")
        {
            Children =
            {
                Services.ServicePanels.ChefCard(chef, new(-262, 10)),
                new Paragraph($"{reason}\nPlay on: the game saves again as soon as it can.", new(480, 260), 30)
                {
                    Position = new(125, -15),
                },
                new Footer(Footer.Main("Play On", rules.PlayOnPressed)),
            },
        }.InPopup("UnsavedPopup", rules, Layers.System);
    }
}
