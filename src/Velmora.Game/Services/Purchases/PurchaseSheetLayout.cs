/*
 * Builds the two visuals of a purchase: the sheet that asks for confirmation, and the thanks that
 * follow a paid one. Build wires both buttons to PurchaseSheet.Answer, which closes the sheet and
 * passes the choice to the caller's callback. BuildThanks returns an object that animates and
 * destroys itself, so the caller only has to add it to a scene.
 */
namespace Velmora.Game.Services;

public static class PurchaseSheetLayout
{
    public static PurchaseSheet Build(Product product, Action<bool> answered)
    {
        // Created before the panel, because both footer buttons capture it and InPopup attaches
        // it.
        var sheet = new PurchaseSheet(answered);
        return new Panel(new(720, 490), "Purchase")
        {
            Components = { new HoldsGameTime() },
            Children =
            {
                new Card(new(600, 200))
                {
                    Y = -45,
                    Children =
                    {
                        new Image(product.Picture) { Size = new(200, 170), X = -175 },
                        new Label(product.Title, TextStyles.Plain(44)) { Position = new(110, -36), MaxWidth = 330 },
                        new Label("", TextStyles.Outlined(52, Palette.DarkGreen))
                        {
                            Position = new(110, 32),
                            Components = { new SetInappPrices(product) },
                        },
                    },
                },
                ServicePanels.Sentence("No money is charged: in this game, everything is on the house.", 110),
                new Footer(
                    Footer.Other("Cancel", () => sheet.Answer(false)),
                    Footer.Main("Buy", () => sheet.Answer(true))
                ),
            },
        }.InPopup("PurchaseSheet", sheet, Layers.System);
    }

    /// <summary>What was bought, in a shower of sparkles. It takes no taps and goes by itself.</summary>
    public static SceneObject BuildThanks(Product product)
    {
        // A product that pays gems throws gems; one with Gems at 0, such as NO_ADDS, throws stars.
        var sparkles = new ParticleStyle("kit/sparkle", product.Gems > 0 ? "icons/gem" : "icons/star")
        {
            Seconds = (0.8f, 1.2f),
            Speed = (350, 750),
            Spin = (-180, 180),
            Scale = (0.4f, 0.75f),
            Gravity = new(0, 700),
            RealTime = true,
        };
        // Large enough to cover the screen even while the picture is still growing.
        var dimmer = new Box(Palette.Dim) { Size = Stage.Bleed.Size * 4 };
        // Starts at 0.3 of full size, where the dimmer still measures 0.3 × 4 = 1.2 times the
        // bleed area.
        var thanks = new SceneObject("Thanks")
        {
            Position = Stage.Centre,
            Scale = new Vector2(0.3f),
            SortOrder = Layers.System + 10,
            Children =
            {
                dimmer,
                new ParticleEmitter(sparkles) { OpeningBurst = 36 },
                Flourishes.Hero(product.Picture, 320, new(0, -30)),
                new Ribbon("Enjoy!", 0.9f) { Y = 170 },
            },
        };
        thanks.ScaleTo(1, 0.4f).Eased(Ease.OutBack).InRealTime();
        // The fade waits 1.2 seconds and takes 0.3, so the object is destroyed after about 1.5
        // seconds. Real time keeps this going even while game time is held.
        thanks.FadeTo(0, 0.3f).Delayed(1.2f).InRealTime().Then(thanks.Destroy);
        return thanks;
    }
}
