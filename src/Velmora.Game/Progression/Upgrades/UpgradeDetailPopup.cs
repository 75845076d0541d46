/*
 * Show refills the same widgets for whichever item is passed in, so it has to reset what the last
 * item left behind. An item that can be upgraded gets its rows and a bill; any other gets two
 * texts and a disabled button.
 */
namespace Velmora.Game.Progression;

/// <summary>What an item's next level brings and costs, with the button that buys it.</summary>
public sealed class UpgradeDetailPopup : PopupBehaviour
{
    private const float SecondsToClose = 0.45f;

    public required Label Title { get; init; }
    public required Image Picture { get; init; }
    public required BeforeAndAfter dishAmount { get; init; }
    public required BeforeAndAfter cookingTime { get; init; }
    public required BeforeAndAfter productPrice { get; init; }
    public required Label itemLockedText { get; init; }

    /// <summary>Stands in place of the bill when there is nothing to buy.</summary>
    public required Label Remark { get; init; }
    public required BillLine Bill { get; init; }
    public required PillButton UpgradeBtb { get; init; }

    public void Show(UpgradeItem item)
    {
        // Hiding it first calls off a closing that is still under way.
        Owner.Active = false;
        Title.Text = item.Title();
        Picture.Sprite = item.Picture();
        UpgradeBtb.Interactable = Bill.Active = item.CanUpgrade;
        UpgradeBtb.Label.Text = item is { IsItemUnlocked: true, IsItemAlreadyUpgraded: true } ? "Full" : "Upgrade";
        itemLockedText.Active = Remark.Active = !item.CanUpgrade;
        itemLockedText.Text = item.IsItemUnlocked ? "Max Upgraded!" : "Item is Locked! Upgrade Not Available.";
        // levelForUnlocking counts from zero, so index 4 reads as level 5.
        Remark.Text = item.IsItemUnlocked
            ? "Both upgrades are yours."
            : $"It comes with level {item.levelForUnlocking + 1}.";
        // The rows all go off first, because only those that fit the item are filled below and one
        // from the last item would otherwise remain.
        dishAmount.Active = cookingTime.Active = productPrice.Active = false;
        if (item.CanUpgrade)
            SetItemDiscription(item);
        Owner.Active = true;
    }

    public void HideInfoPopup() => CloseAndHide(seconds: SecondsToClose);

    public void CloseInfoPopup()
    {
        Owner.PlayClick();
        HideInfoPopup();
    }

    private void SetItemDiscription(UpgradeItem item)
    {
        // A product shows its price, plates show their amount, and a machine shows both amount and
        // time.
        if (item.IsProduct)
            productPrice.Show(item.Price);
        else
            dishAmount.Show((item.Level, item.Level + 1));
        if (item.IsMachine)
            cookingTime.Show(item.Seconds);
        // The split uses the coins owned at this moment: 59 coins against a cost of 100 gives 50
        // coins and (100 - 50) / 5 = 10 gems.
        Bill.SetCostOfSelectedItem(UpgradeBill.For(item));
    }
}
