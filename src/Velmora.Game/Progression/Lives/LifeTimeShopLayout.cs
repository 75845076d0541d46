/*
 * Builds the life store and the info popup, and wires their buttons to the controllers.
 */
namespace Velmora.Game.Progression;

public static class LifeTimeShopLayout
{
    public static Popup Build()
    {
        LifeTimeShop shop = null!;
        // The shop needs its offers on creation, and the offers call the shop. The lambdas read
        // the variable on a tap, when it is assigned; a method group would bind the null at once
        // and fail.
        shop = new LifeTimeShop { Offers = new LifeOffers(() => shop.WatchVideo(), () => shop.BuyRefill()) { Y = 6 } };
        var panel = new Panel(new(760, 570), "Lives", shop.Dismiss)
        {
            Y = 6,
            Children =
            {
                shop.Offers,
                new Footer(About("About Lives", InfoPopup.Lives), About("Unlimited Lives", InfoPopup.UnlimitedLives)),
            },
        };
        return panel.InPopup("LifeTimeShop", shop).Popup;

        PillButton About(string text, int infoId) =>
            new(text, Pill.Teal, new(280, 72), () => shop.OnInfoButtons(infoId));
    }

    public static Popup BuildInfo()
    {
        var info = new InfoPopup { Board = new InfoBoard() };
        info.Board.Ok.Clicked = info.OnCrossButton;
        return info.Board.InPopup("InfoPopup", info).Popup;
    }
}
