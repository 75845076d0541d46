using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>The board that the three continue offers share.</summary>
public sealed class OfferView
{
    private readonly Panel panel;
    private readonly PillButton btnFree;
    private readonly PillButton btnAds;
    private readonly PillButton btnBooster;
    private readonly PillButton giveUp;
    private readonly PointingHand tut;

    /// <param name="gain">What the booster and the free button bring.</param>
    /// <param name="videoGain">What a video brings.</param>
    public OfferView(string title, Sprite hero, string message, Booster booster, string gain, string videoGain)
    {
        var stock = new Badge(size: 48) { Anchor = Anchors.TopRight, Position = new(-18, 10) };
        amountTxt = stock.Label;
        Hero = new Image(hero) { Size = new Vector2(170), Y = -100 }.Bobbing();
        Message = new Paragraph(message, new(560, 84), 33) { Y = 42 };
        btnFree = new PillButton($"{gain} Free", Pill.Green, new(420, 104)) { Name = "Continue free" };
        btnAds = new PillButton(videoGain, Pill.Blue, new(290, 92), icon: "icons/video") { Name = "Watch video" };
        btnBooster = new PillButton(gain, Pill.Green, new(320, 104), icon: booster.Icon)
        {
            Name = "Use booster",
            Children = { stock },
        };
        giveUp = new PillButton("Give Up", Pill.Orange, new(220, 76)) { Anchor = Anchors.Bottom, Y = -12 };
        tut = new PointingHand { Target = btnFree.Add(new SceneObject { X = 150, Y = 10 }) };
        panel = new Panel(new(740, 570), title)
        {
            Children =
            {
                Flourishes.Sunburst(300, new(0, -90)),
                Hero,
                Message,
                new Row(gap: 20) { Y = 150, Children = { btnFree, btnAds, btnBooster } },
                giveUp,
                tut,
            },
        };
    }

    public Image Hero { get; }
    public Label Message { get; }

    /// <summary>The boosters in stock.</summary>
    public Label amountTxt { get; }

    public void ShowChoices(bool isFree)
    {
        btnFree.Active = tut.Active = isFree;
        btnAds.Active = btnBooster.Active = !isFree;
    }

    /// <summary>Puts the board in a hidden popup and binds its buttons.</summary>
    public Popup Mount(string name, ContinueOffer offer)
    {
        btnFree.Clicked = offer.ContinueFree;
        btnAds.Clicked = offer.ContinueWithAds;
        btnBooster.Clicked = offer.UseBoooster;
        giveUp.Clicked = offer.onCloseBtn;
        return new Popup(name)
        {
            Active = false,
            Body = { Children = { panel } },
            Components = { offer },
        };
    }
}
