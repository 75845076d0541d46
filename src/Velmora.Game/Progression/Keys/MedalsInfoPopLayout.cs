namespace Velmora.Game.Progression;

public static class MedalsInfoPopLayout
{
    private static readonly Vector2 TruckCentre = new(0, -92);

    /// <summary>Hidden until the map shows it.</summary>
    public static Popup Build()
    {
        var popup = new Popup("KeysPopup") { Active = false };
        var panel = popup.Body.Add(
            new Panel(new(760, 630), "", close: () => popup.Get<MedalsInfoPop>()!.BtnClose(false)) { Y = -4 }
        );
        var missed = new Amount("icons/key", "", TextStyles.Outlined(40))
        {
            Anchor = Anchors.Left,
            Position = new(-44, 0),
        };
        var buy = new PillButton("", Pill.Orange, new(240, 92), icon: "icons/gem")
        {
            Name = "Buy keys",
            Children = { missed },
        };
        var main = new PillButton("", Pill.Green, new(280, 104));
        var view = new KeysView
        {
            titleText = panel.Ribbon.Title,
            closeBtnObject = panel.CloseButton!,
            Fanfare = panel.Add(
                new SceneObject
                {
                    Position = TruckCentre,
                    Children = { Flourishes.Sunburst(520), Flourishes.Twinkles(new(600, 280), rate: 12) },
                }
            ),
            resPreview = panel.Add(new Image { Size = new(380, 280), Position = TruckCentre }),
            Padlock = panel.Add(new Image("icons/lock") { Position = TruckCentre + new Vector2(0, 20) }),
            RestaurantName = panel.Add(new Plaque("", 320, 48, teal: true) { Y = 58 }).Label,
            details = panel.Add(new Paragraph("", new(540, 76)) { Y = 128 }),
            KeyBar = panel.Add(
                new ProgressBar(340, 42, gold: true)
                {
                    Y = 198,
                    Children =
                    {
                        new Image("icons/key") { Size = new Vector2(66), Anchor = Anchors.Left },
                    },
                }
            ),
            fOPUBtn = main,
            buyMadelsBtn = buy,
            mLevelsCountText = missed.Label,
        };
        panel.Add(
            new Row(gap: 28)
            {
                Anchor = Anchors.Bottom,
                Y = -18,
                Children = { buy, main },
            }
        );
        buy.Clicked = popup.Attach(new MedalsInfoPop { View = view }).BtnBuyClick;
        return popup;
    }
}
