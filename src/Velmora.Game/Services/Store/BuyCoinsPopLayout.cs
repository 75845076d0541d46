/*
 * Builds the shortage prompt and returns it unhidden, with its button leading to the store and its
 * closing to Close. The labels and the picture have no content until SetThisPopup picks it by
 * kind, so that call must follow before the player reads it.
 */
namespace Velmora.Game.Services;

public static class BuyCoinsPopLayout
{
    public static BuyCoinsPop Build()
    {
        var prompt = new BuyCoinsPop
        {
            Picture = new Image { Size = new Vector2(180), Y = -52 }.Bobbing(5),
            discpTxt = new Label("", TextStyles.Sentence(30)) { Y = 74 },
            discpTxt2 = new Label("", TextStyles.Plain(40)) { Y = 122 },
        };
        return new Panel(new(660, 490), "Oops!", prompt.Close)
        {
            Children =
            {
                Flourishes.Sunburst(290, prompt.Picture.Position),
                prompt.Picture,
                prompt.discpTxt,
                prompt.discpTxt2,
                new Footer(Footer.Main("OK", prompt.OpenStore, icon: "icons/store")),
            },
        }.InPopup("NotEnoughPopup", prompt);
    }
}
