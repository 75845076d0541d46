/*
 * Builds the keys popup and sorts its parts into a KeysView, which a MedalsInfoPop then fills and
 * drives. Title, texts, truck and the main button's action are left empty, since they depend on
 * the restaurant shown. The buttons come before the object they call, so their callbacks read a
 * local variable that is assigned once the panel exists.
 */
namespace Velmora.Game.Progression;

public static class MedalsInfoPopLayout
{
    /// <summary>
    /// Shared by the truck and the fanfare, so that the rays stay centred behind the truck; the
    /// padlock is placed relative to it too.
    /// </summary>
    private static readonly Vector2 TruckCentre = new(0, -104);

    /// <summary>Hidden until the map shows it.</summary>
    public static MedalsInfoPop Build()
    {
        // Captured by the lambdas below and read only on a click, by which time it is assigned.
        MedalsInfoPop rules = null!;
        var fanfare = new SceneObject
        {
            Position = TruckCentre,
            Children = { Flourishes.Sunburst(440), Flourishes.Twinkles(new(600, 260), rate: 12) },
        };
        var truck = new Image { Size = new(350, 256), Position = TruckCentre };
        var padlock = new Image("icons/lock") { Position = TruckCentre + new Vector2(0, 20) };
        var name = new Plaque("", 320, 48, teal: true) { Y = 40 };
        var details = new Paragraph("", new(600, 76), 30);
        var keyBar = new ProgressBar(340, 42, gold: true)
        {
            Children =
            {
                new Image("icons/key") { Size = new Vector2(66), Anchor = Anchors.Left },
            },
        };
        // Sits on the key icon of the buy button, and its label becomes the count of missing keys.
        var missed = new Badge(size: 40) { Anchor = Anchors.TopRight, Position = new(-4, 10) };
        var buy = Footer.Other("", () => rules.BtnBuyClick(), width: 256, icon: "icons/gem");
        // The button is made with an empty text, so it gets a fixed name here. The main button is
        // named by KeysView.ShowAction.
        buy.Name = "Buy keys";
        buy.Add(
            new Image("icons/key")
            {
                Size = new Vector2(76),
                Anchor = Anchors.Left,
                Position = new(34, -14),
                Children = { missed },
            }
        );
        // Has no action yet: KeysView.ShowAction supplies text and action each time a view is
        // shown.
        var main = Footer.Main("", width: 270);
        var panel = new Panel(new(760, 600), "", () => rules.BtnClose(didFindClicked: false))
        {
            Y = 6,
            Children =
            {
                fanfare,
                truck,
                padlock,
                name,
                new Column(gap: 16) { Y = 142, Children = { details, keyBar } },
                new Footer(buy, main),
            },
        };
        // Has to follow the panel, whose ribbon title and close button go into the view.
        rules = new MedalsInfoPop
        {
            View = new KeysView
            {
                titleText = panel.Ribbon.Title,
                closeBtnObject = panel.CloseButton!,
                Fanfare = fanfare,
                resPreview = truck,
                Padlock = padlock,
                RestaurantName = name.Label,
                details = details,
                KeyBar = keyBar,
                fOPUBtn = main,
                buyMadelsBtn = buy,
                mLevelsCountText = missed.Label,
            },
        };
        return panel.InPopup("KeysPopup", rules).Hidden();
    }
}
