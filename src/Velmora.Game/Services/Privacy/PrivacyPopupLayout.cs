namespace Velmora.Game.Services;

public static class PrivacyPopupLayout
{
    private static readonly Vector2 LinkSize = new(236, 66);

    /// <summary>The loading screen's popup, hidden. Its button is named "Accept".</summary>
    public static Popup Build(Action accept, Action? showPolicy = null) =>
        Frame(ServicePanels.Footer("Accept", Pill.Green, accept, width: 320), showPolicy ?? LegalPages.OpenPrivacy);

    /// <summary>The main menu's popup, hidden.</summary>
    public static PrivacyPolicyScript BuildForMenu(Animator? menuAnimator = null)
    {
        var accept = ServicePanels.Footer("Accept", Pill.Green, width: 320);
        var script = Frame(accept, LegalPages.OpenPrivacy)
            .Attach(new PrivacyPolicyScript { startBtn = accept, mmBgAnim = menuAnimator });
        accept.Clicked = script.OkButtonPressed;
        return script;
    }

    /// <summary>A page of small print.</summary>
    public static Notice BuildPage(string title, string text)
    {
        var notice = new Notice();
        return new Panel(new(900, 580), title)
        {
            Children =
            {
                new Paragraph(text, new(770, 380)),
                ServicePanels.Footer("OK", Pill.Green, notice.ClosePopup),
            },
        }.InPopup(title + " page", notice, Layers.System);
    }

    private static Popup Frame(Button accept, Action showPolicy)
    {
        var panel = new Panel(new(850, 500), "Welcome, Chef!", awning: true)
        {
            Children =
            {
                new Card(new(230, 270))
                {
                    Position = new(-262, 20),
                    Children =
                    {
                        new Portrait(Portrait.Lomira, 0.95f)
                        {
                            Mood = Mood.Happy,
                            Anchor = Anchors.Bottom,
                            Pivot = Anchors.Bottom,
                            Y = -4,
                        },
                    },
                },
                new Paragraph(
                    "Before we fire up the ovens, please read our Privacy Policy and Terms of Service. By playing, you agree to them.",
                    new(480, 160),
                    30
                )
                {
                    Position = new(125, -25),
                },
                Link("Privacy Policy", 2, showPolicy),
                Link("Terms of Service", 248, LegalPages.OpenTerms),
                accept,
            },
        };
        return new Popup("PrivacyPopup", Layers.System) { Active = false, Body = { Children = { panel } } };
    }

    private static PillButton Link(string text, float x, Action open)
    {
        var link = new PillButton(text, Pill.Blue, LinkSize) { Position = new(x, 115) };
        link.Clicked = link.PlayClick + open;
        return link;
    }
}
