/*
 * Builds the hidden popup that warns of a lost life. One LooseLife answers for it: "Stay" and the
 * panel's own handler both call CrossPressed, which brings the pause popup back, and "Leave" calls
 * OKButtonPressed, which spends the life.
 */
namespace Velmora.Game.Level;

public static class LooseLifeLayout
{
    public static Popup Build()
    {
        var rules = new LooseLife();
        return new Panel(new(660, 470), "Leave Level?", rules.CrossPressed)
        {
            Children =
            {
                new Image("icons/heart-broken") { Size = new(200, 172), Y = -55 }.Bobbing(),
                new Paragraph("You will lose a life\nif you leave now.", new(480, 80), 30) { Y = 88 },
                new Footer(
                    Footer.Other("Leave", rules.OKButtonPressed, width: 210),
                    Footer.Main("Stay", rules.CrossPressed, width: 260)
                ),
            },
        }
            .InPopup("LooseLifePopup", rules)
            .Hidden()
            .Popup;
    }
}
