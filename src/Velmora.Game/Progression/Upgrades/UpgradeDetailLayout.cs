/*
 * Builds the detail popup's widgets once and hands them to an UpgradeDetailPopup, which fills and
 * toggles them on each Show. The buy action comes from the caller and goes straight to the button.
 */
namespace Velmora.Game.Progression;

public static class UpgradeDetailLayout
{
    /// <summary>
    /// The remark and the bill share this height, just as the locked text and the rows share
    /// DetailsPlace; Show activates one of each pair.
    /// </summary>
    private const float BillY = 108;

    private static readonly Vector2 PicturePlace = new(-215, -35);
    private static readonly Vector2 DetailsPlace = new(115, -35);

    /// <summary>The detail popup, hidden.</summary>
    public static UpgradeDetailPopup Build(Action buy)
    {
        // The close callback captures this variable, not its present value, so the panel can be
        // made before the popup that needs the panel's ribbon title. The callback must not run
        // before the assignment below.
        UpgradeDetailPopup detail = null!;
        var panel = new Panel(new(760, 470), "", () => detail.CloseInfoPopup());
        detail = new UpgradeDetailPopup
        {
            Title = panel.Ribbon.Title,
            Picture = new Image { Size = new Vector2(190), Position = PicturePlace }.Bobbing(),
            dishAmount = new BeforeAndAfter("icons/dish", "Amount"),
            cookingTime = new BeforeAndAfter("icons/clock", "Seconds"),
            productPrice = new BeforeAndAfter("icons/coin", "Price"),
            itemLockedText = new Paragraph("", new(400, 150), 36) { Position = DetailsPlace },
            Remark = new Label("", TextStyles.Plain(32)) { Y = BillY },
            Bill = new BillLine { Y = BillY },
            UpgradeBtb = new PillButton("Upgrade", Pill.Green, new(320, 104), buy, "icons/upgrade")
            {
                Name = "Buy upgrade",
                Anchor = Anchors.Bottom,
                Y = -20,
            },
        };
        panel.Children.Add([
            Flourishes.Sunburst(280, PicturePlace),
            detail.Picture,
            new Column(gap: 12)
            {
                Position = DetailsPlace,
                Children = { detail.dishAmount, detail.cookingTime, detail.productPrice },
            },
            detail.itemLockedText,
            detail.Remark,
            detail.Bill,
            detail.UpgradeBtb,
        ]);
        return panel.InPopup("Upgrade details", detail).Hidden();
    }
}
