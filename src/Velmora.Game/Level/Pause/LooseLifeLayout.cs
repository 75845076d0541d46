namespace Velmora.Game.Level;

public static class LooseLifeLayout
{
    public static Popup Build()
    {
        var rules = new LooseLife();
        var panel = new Panel(new(620, 470), "Leave Level?", rules.CrossPressed)
        {
            Children =
            {
                new Image("icons/heart-broken") { Size = new(200, 172), Y = -55 }.Bobbing(),
                new Paragraph("You will lose a life\nif you leave now.", new(480, 80), 30) { Y = 88 },
                new Row(gap: 24)
                {
                    Anchor = Anchors.Bottom,
                    Y = -22,
                    Children =
                    {
                        new PillButton("Leave", Pill.Orange, new(210, 90), rules.OKButtonPressed),
                        new PillButton("Stay", Pill.Green, new(250, 104), rules.CrossPressed),
                    },
                },
            },
        };
        return new Popup("LooseLifePopup")
        {
            Active = false,
            Body = { Children = { panel } },
            Components = { rules },
        };
    }
}
