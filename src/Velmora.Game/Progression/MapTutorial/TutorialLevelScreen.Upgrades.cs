/*
 * Leads the player from the upgrade button through buying plates and then a burner. Upgrades opens
 * the kitchen window, and OfferNextFreeUpgrade picks FreePlates, FreeBurner or the end; a slot
 * step selects its item and hands over to the matching buy step, which returns to
 * OfferNextFreeUpgrade. The window must exist before a slot or buy step is reached.
 */
using static Velmora.Game.Progression.MapStep;

namespace Velmora.Game.Progression;

// The chain of steps that buys the two free upgrades. It is marked done only as a whole, so after a restart it begins
// again; it then passes over what is already bought, whose next level would cost coins.
public sealed partial class TutorialLevelScreen
{
    /// <summary>
    /// Lists what is marked done at the end; the running order comes from the Then actions and from
    /// comparing tutorialID.
    /// </summary>
    private static readonly MapStep[] UpgradeChain =
    [
        Upgrades,
        FreePlates,
        UpgradeDetails,
        BuyPlates,
        FreeBurner,
        BuyBurner,
    ];

    private static KitchenUpgradeItems Window => KitchenUpgradeItems.instance!;

    private MapLesson? UpgradeLessonOf(MapStep step) =>
        step switch
        {
            Upgrades => AtUpgradeButton("Upgrade your Kitchen to Cook with greater Delicacy!", OfferNextFreeUpgrade),
            UpgradeAfterLoss => AtUpgradeButton(
                "You just lost the last level! Upgrading the kitchen will help winning the game."
            ) with
            {
                Mood = Mood.Sad,
            },
            FreePlates => AtSlot(
                "You can Upgrade each item Twice. The first two will be Free.",
                UpgradeSlot.MainPlates,
                BuyPlates
            ),
            FreeBurner => AtSlot("Upgrade Burner for free.", UpgradeSlot.MainBurner, BuyBurner) with { waitTime = 1 },
            UpgradeDetails => new("You can See the upgrade details here.")
            {
                Target = () => Window.itemInfoPopup.dishAmount,
                Done = DoneWhen.Never,
                Then = () => ShowThisTutorial(BuyPlates),
            },
            BuyPlates => AtBuyButton("Press Here To get your First Upgrade!"),
            BuyBurner => AtBuyButton("Press Here To get your second Upgrade!"),
            _ => null,
        };

    private static bool IsUntouched(UpgradeSlot slot) => Window.TileOf(slot).Item.Level <= UpgradeItem.FirstLevel;

    /// <summary>
    /// The popup's handler runs before the added action, which needs the window's tiles. Without
    /// one, as for UpgradeAfterLoss, adding null leaves the handler alone.
    /// </summary>
    private MapLesson AtUpgradeButton(string message, Action? then = null) =>
        new(message, MessagePlace.Middle)
        {
            Target = () => mLevelPopup.UpgradeBtn,
            Done = DoneWhen.Never,
            Then = mLevelPopup.OnUpgradeBtn + then,
        };

    private MapLesson AtSlot(string message, UpgradeSlot slot, MapStep next) =>
        new(message)
        {
            waitTime = 0.7f,
            Target = () => Window.TileOf(slot),
            Done = DoneWhen.Never,
            Then = () =>
            {
                // The item is selected before the buy step is asked for, since that step lights
                // the item popup's bill and its purchase names no slot.
                Window.OnKitchenItemClicked(slot);
                ShowThisTutorial(next);
            },
        };

    private MapLesson AtBuyButton(string message) =>
        new(message, MessagePlace.Top)
        {
            waitTime = 1,
            Target = () => Window.itemInfoPopup.UpgradeBtb,
            AlsoLit = Window.itemInfoPopup.Bill,
            Done = DoneWhen.Never,
            Then = () =>
            {
                Window.OnUpgradeBtn();
                OfferNextFreeUpgrade();
            },
        };

    /// <summary>It only ever moves on, so a purchase that failed is not asked for again.</summary>
    private void OfferNextFreeUpgrade()
    {
        // Relies on the declared order of MapStep. If plates were bought before a restart, this
        // test fails and the chain goes from Upgrades straight to FreeBurner.
        if (tutorialID < FreePlates && IsUntouched(UpgradeSlot.MainPlates))
        {
            ShowThisTutorial(FreePlates);
        }
        else if (tutorialID < FreeBurner && IsUntouched(UpgradeSlot.MainBurner))
        {
            ShowThisTutorial(FreeBurner);
        }
        else
        {
            // TeachUpgrades stops at this flag, while TeachUpgradeAfterLoss also needs Upgrades
            // marked done, so both are saved together.
            Saved.SetFlag(SharedPreferences.isUpgradeTutCompleted, true);
            Array.ForEach(UpgradeChain, MarkDone);
        }
    }
}
