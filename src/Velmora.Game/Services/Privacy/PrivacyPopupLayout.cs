/*
 * Builds the welcome popup that asks for agreement, in one form for the loading screen and one for
 * the main menu, and the plain page that LegalPages falls back on. Both forms share Frame and
 * differ in what Accept does. The links lead to LegalPages unless the caller gives its own way to
 * show the policy.
 */
namespace Velmora.Game.Services;

public static class PrivacyPopupLayout
{
    private static readonly Vector2 LinkSize = new(236, 66);

    /// <summary>The loading screen's popup, hidden. Its button is named "Accept".</summary>
    public static Popup Build(Action accept, Action? showPolicy = null) =>
        Frame(Footer.Main("Accept", accept), showPolicy);

    /// <summary>The main menu's popup, hidden.</summary>
    public static PrivacyPolicyScript BuildForMenu(Animator? menuAnimator = null)
    {
        var accept = Footer.Main("Accept");
        // The script needs the button and the button needs the script's handler, so the button is
        // made without an action and gets it on the next line.
        var script = Frame(accept).Attach(new PrivacyPolicyScript { startBtn = accept, mmBgAnim = menuAnimator });
        accept.Clicked = script.OkButtonPressed;
        return script;
    }

    /// <summary>A page of small print.</summary>
    public static Notice BuildPage(string title, string text)
    {
        var notice = new Notice();
        // The page is closed by its OK button, as the panel is given no close action.
        return new Panel(new(900, 580), title)
        {
            Children = { new Paragraph(text, new(770, 380)), new Footer(Footer.Main("OK", notice.ClosePopup)) },
        }.InPopup(title + " page", notice, Layers.System);
    }

    /// <summary>
    /// A caller's showPolicy replaces only the policy link. The default one relies on
    /// PluginsIdSetter, so it must exist by the time of the click.
    /// </summary>
    public static IEnumerable<PillButton> Links(Action? showPolicy = null) =>
        [
            Link("Privacy Policy", showPolicy ?? LegalPages.OpenPP),
            Link("Terms of Service", LegalPages.OpenTermsAndConditions),
        ];

    private static Popup Frame(Button accept, Action? showPolicy = null)
    {
        var panel = new Panel(new(850, 500), "Welcome, Chef!", awning: true)
        {
            Children =
            {
                ServicePanels.ChefCard(new Portrait(Portrait.Lomira, 0.95f) { Mood = Mood.Happy }, new(-262, 20)),
                new Paragraph(
                    "Before we fire up the ovens, please read our Privacy Policy and Terms of Service. By playing, you agree to them.",
                    new(480, 160),
                    30
                )
                {
                    Position = new(125, -25),
                },
                new Row(gap: 10) { Position = new(125, 115), Children = { Links(showPolicy) } },
                new Footer(accept),
            },
        };
        // Starts inactive, so the caller must activate it as well as add it to the scene.
        return new Popup("PrivacyPopup", Layers.System) { Active = false, Body = { Children = { panel } } };
    }

    private static PillButton Link(string text, Action open)
    {
        var link = new PillButton(text, Pill.Blue, LinkSize);
        // Delegates run in the order they are joined: the click first, then the page.
        link.Clicked = link.PlayClick + open;
        return link;
    }
}
