namespace Velmora.Game.Services;

public static class OfferPopupLayout
{
    /// <param name="unknownPrice">What the button reads while the store has named no price.</param>
    public static T Build<T>(T offer, string title, Product product, Action buy, string unknownPrice = "???")
        where T : OfferPopup =>
        new Panel(new(900, 560), title, offer.ClosePopup, awning: true)
        {
            Children =
            {
                Flourishes.Hero(product.Picture, 350, new(-205, 25)),
                new Card(new(390, 310), title == product.Title ? "You get" : product.Title)
                {
                    Position = new(195, 30),
                    Children = { ProductContents.Build(product, scale: 1.7f) },
                },
                new Footer(Footer.Main("Buy offer", buy, width: 340).Priced(product, unknownPrice).Pulsing()),
            },
        }.InPopup(title, offer);

    /// <summary>A round button for the map, with the time that is left across its lower edge.</summary>
    public static RoundButton BuildButton(string name, Product product, out Plaque timeLeft)
    {
        timeLeft = new Plaque("", 124, 34, teal: true) { Y = 44 };
        return new RoundButton(name, product.Picture, face: RoundButton.Gold)
        {
            Icon = { Size = new Vector2(96), Y = -10 },
            Children = { Flourishes.Twinkles(new Vector2(80), rate: 1.5f), timeLeft },
        };
    }
}
