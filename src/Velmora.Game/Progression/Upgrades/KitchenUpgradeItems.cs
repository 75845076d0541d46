/*
 * Handles taps and purchases in the upgrade window. Tapping a tile opens its details, whose button
 * buys that slot, while the test buttons buy one kind of item in bulk. Both ways go through
 * UnlockSelectedItem, which pays, raises the level, saves, reports and then refreshes the advice
 * on every tile.
 */
using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>The content of the upgrade window: the chosen restaurant's slots, the advice, and the purchase.</summary>
public sealed class KitchenUpgradeItems : Component
{
    /// <summary>The content of the window that was opened last.</summary>
    public static KitchenUpgradeItems? instance { get; private set; }

    public required Restaurant Restaurant { get; init; }
    public required IReadOnlyList<UpgradeTile> Tiles { get; init; }
    public required UpgradeDetailPopup itemInfoPopup { get; init; }

    /// <summary>Tells the player when all that is left to upgrade is still locked.</summary>
    public required Plaque itemLockedText { get; init; }

    /// <summary>The slot whose details were opened last.</summary>
    public UpgradeSlot ItemID { get; private set; }

    /// <summary>
    /// Throws if the window has no tile for the slot, so only slots on its shelves may be asked
    /// for.
    /// </summary>
    public UpgradeTile TileOf(UpgradeSlot slot) => Tiles.First(tile => tile.Item.Slot == slot);

    public void OnKitchenItemClicked(UpgradeSlot Id)
    {
        Owner.PlayClick();
        ItemID = Id;
        TileOf(Id).Hop();
        itemInfoPopup.Show(TileOf(Id).Item);
    }

    public void OnUpgradeBtn()
    {
        // A second tap while the details are closing would otherwise buy another level.
        if (!itemInfoPopup.Popup.IsLive || itemInfoPopup.Popup.IsClosing)
            return;
        itemInfoPopup.HideInfoPopup();
        UnlockSelectedItem(TileOf(ItemID));
    }

    public void TestUpgradeAllItems() => BuyAll(products: false);

    public void TestUpgradeAllProducts() => BuyAll(products: true);

    protected override void OnEnabled()
    {
        instance = this;
        SetRecommendedItem();
    }

    private void BuyAll(bool products)
    {
        // Each tile rises by one level at most per press. Items that cannot be upgraded are passed
        // over, but the first bill that cannot be paid ends the run, so the store opens only once.
        foreach (var tile in Tiles.Where(tile => tile.Item.IsProduct == products).OrderBy(tile => tile.Item.Slot))
            if (tile.Item.CanUpgrade && !UnlockSelectedItem(tile))
                return;
    }

    private bool UnlockSelectedItem(UpgradeTile tile)
    {
        var item = tile.Item;
        if (!item.CanUpgrade)
            return false;

        // Drawn up before Raise, while the item is still at its old level; the report below reads
        // the level after it.
        var bill = UpgradeBill.For(item);
        if (!bill.TryPay())
        {
            Owner.PlaySfx(SoundId.ButtonClickError);
            BuyCoinsPop.Show(StoreTab.Gems);
            return false;
        }

        item.Raise();
        Saved.Flush();
        TrackAnalytics.Instance.AnalyticsKitchenUpgrade(
            Restaurant.Number,
            NewLevelPopup.resLevel + 1,
            bill.CoinsToMinus,
            item.AnalyticsName,
            bill.GemsToMinus,
            item.Level
        );
        Owner.PlaySfx(SoundId.KUSucess);
        tile.CelebrateNewLevel();
        SetRecommendedItem();
        return true;
    }

    private void SetRecommendedItem()
    {
        var recommended = UpgradeAdvice.Recommended(Restaurant);
        if (recommended is null)
            CountFullKitchen();
        // With nothing left to recommend, the pattern does not match and the notice stays hidden.
        // A locked recommendation shows the notice, and then no tile is marked.
        itemLockedText.Active = recommended is { IsItemUnlocked: false };
        foreach (var tile in Tiles)
            tile.SetUpgradeItemLevel(isRecommended: tile.Item == recommended && recommended.IsItemUnlocked);
    }

    private void CountFullKitchen()
    {
        // The advice is refreshed each time the window is enabled, so a flag for each restaurant
        // keeps a full kitchen from being counted again.
        string isCounted = SharedPreferences.IsKitchenFullyUpgraded + Restaurant.Number;
        if (Saved.GetFlag(isCounted))
            return;
        Saved.SetFlag(isCounted, true);
        Saved.Add(SharedPreferences.AC_kitchenUp);
        Saved.SetInt(SharedPreferences.C_KFullyUpgrade + Restaurant.Number, 1);
    }
}
