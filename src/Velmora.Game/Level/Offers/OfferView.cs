/*
 * Lays out an offer's board and passes its clicks to a ContinueOffer. A layout constructs the
 * view, names the trouble with ShowTrouble, then calls Mount. Each time the popup is enabled, the
 * offer calls ShowChoices, and while it is open it writes the stock into amountTxt.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>The board that the three continue offers share.</summary>
public sealed class OfferView
{
    private readonly Panel panel;
    private readonly Image hero;
    private readonly Label titleTxt;
    private readonly PillButton btnFree;
    private readonly PillButton btnAds;
    private readonly PillButton btnBooster;
    private readonly PillButton giveUp;
    private readonly PointingHand tut;

    /// <param name="gain">What the booster and the free button bring.</param>
    /// <param name="videoGain">What a video brings.</param>
    public OfferView(string title, string advice, Booster booster, string gain, string videoGain)
    {
        var stock = new Badge(size: 48) { Anchor = Anchors.TopRight, Position = new(-18, 10) };
        amountTxt = stock.Label;
        // Has no picture yet, just as the title has no text: ShowTrouble supplies both.
        hero = new Image { Size = new Vector2(160), Y = -120 }.Bobbing();
        titleTxt = new Label("", TextStyles.Plain(40)) { Y = 4, MaxWidth = 620 };
        btnFree = new PillButton($"{gain} Free", Pill.Green, new(420, 104)) { Name = "Continue free" };
        btnAds = new PillButton(videoGain, Pill.Blue, new(280, 92), icon: "icons/video") { Name = "Watch video" };
        btnBooster = new PillButton(gain, Pill.Green, new(320, 104), icon: booster.Icon)
        {
            Name = "Use booster",
            Children = { stock },
        };
        giveUp = new PillButton("Give Up", Pill.Orange, new(220, 76)) { Anchor = Anchors.Bottom, Y = -12 };
        // The hand points at an empty child of the free button, offset from its middle, so the
        // target stays with the button wherever the row places it.
        tut = new PointingHand { Target = btnFree.Add(new SceneObject { X = 150, Y = 10 }) };
        panel = new Panel(new(760, 590), title)
        {
            Y = 6,
            Children =
            {
                Flourishes.Sunburst(270, hero.Position),
                hero,
                titleTxt,
                new Label(advice, TextStyles.Sentence(29)) { Y = 52, MaxWidth = 640 },
                new Row(gap: 24) { Y = 156, Children = { btnFree, btnAds, btnBooster } },
                giveUp,
                tut,
            },
        };
    }

    /// <summary>The boosters in stock.</summary>
    public Label amountTxt { get; }

    public void ShowTrouble(Sprite picture, string text) => (hero.Sprite, titleTxt.Text) = (picture, text);

    /// <summary>
    /// Free excludes the paid choices: either the free button and its hand show, or the video and
    /// booster buttons do. Give Up stays in both cases.
    /// </summary>
    public void ShowChoices(bool isFree)
    {
        btnFree.Active = tut.Active = isFree;
        btnAds.Active = btnBooster.Active = !isFree;
    }

    /// <summary>Puts the board in a hidden popup and binds its buttons.</summary>
    public Popup Mount(string name, ContinueOffer offer)
    {
        // Only clicks are bound here; the offer decides whether one is accepted, and ignores an
        // acceptance while its popup is closing.
        btnFree.Clicked = offer.ContinueFree;
        btnAds.Clicked = offer.ContinueWithAds;
        btnBooster.Clicked = offer.UseBoooster;
        giveUp.Clicked = offer.onCloseBtn;
        return panel.InPopup(name, offer).Hidden().Popup;
    }
}
