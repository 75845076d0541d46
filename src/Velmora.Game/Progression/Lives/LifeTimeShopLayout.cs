namespace Velmora.Game.Progression;

public static class LifeTimeShopLayout
{
    public static Popup Build()
    {
        var shop = new LifeTimeShop();
        var refill = LifeOfferCard.Refill(shop.BuyRefill, new(165, 40));
        var free = new LifeOfferCard(
            "Free Life",
            "+1",
            new PillButton("Get", Pill.Blue, new(230, 86), shop.OfferVideo, "icons/video")
        )
        {
            Position = new(-165, 40),
        };
        (shop.fiveLife, shop.FreeLife) = (refill.Button, free.Button);
        var panel = new Panel(new(760, 620), "Lives", shop.Dismiss)
        {
            Children =
            {
                new HeartRow { Y = -172 },
                free,
                refill,
                new Row(gap: 30)
                {
                    Anchor = Anchors.Bottom,
                    Y = -56,
                    Children =
                    {
                        new PillButton(
                            "About Lives",
                            Pill.Teal,
                            new(280, 66),
                            () => shop.OnInfoButtons(InfoPopup.Lives)
                        ),
                        new PillButton(
                            "Unlimited Lives",
                            Pill.Teal,
                            new(280, 66),
                            () => shop.OnInfoButtons(InfoPopup.UnlimitedLives)
                        ),
                    },
                },
            },
        };
        return new Popup("LifeTimeShop") { Body = { Children = { panel } }, Components = { shop } };
    }

    public static Popup BuildInfo()
    {
        var info = new InfoPopup { Board = new InfoBoard() };
        info.Board.Ok.Clicked = info.OnCrossButton;
        return new Popup("InfoPopup") { Body = { Children = { info.Board } }, Components = { info } };
    }
}
