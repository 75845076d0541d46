/*
 * Offers to forgive the bans of a level that the player has just broken. messageID only chooses
 * the picture and title that are shown. Both answers go through ClearBrokenBans, which checks the
 * level's own state, then resets and reports each broken ban. Accepting stops there, while
 * declining also ends the level and takes its reason from the ban that was reported last.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Offers to forgive a broken ban: a lost customer, trashed food or a burnt dish.</summary>
public sealed class SaveMeMessagePopup() : ContinueOffer(Booster.SecondChance)
{
    public const int NoMessage = -1;
    /// <summary>
    /// This and the next two values are indexes into Bans, so the order of that table must match
    /// them.
    /// </summary>
    public const int CustomerLost = 0;
    public const int FoodTrashed = 1;
    public const int DishBurned = 2;

    /// <summary>By message.</summary>
    private static readonly Ban[] Bans =
    [
        new("icons/no-lost-customer", "No Customer Should Leave", GameOverReason.NLC, SaveMeMessage.NLC_Message),
        new("icons/no-trash", "Do Not Trash Food", GameOverReason.TRASH, SaveMeMessage.Trash_Message),
        new("icons/no-burn", "Don't Burn a single Dish", GameOverReason.BURN, SaveMeMessage.Burn_Message),
    ];

    /// <summary>Which ban was broken. It is set before the popup is shown.</summary>
    public static int messageID { get; set; } = NoMessage;

    protected override bool MutesSound => false;

    protected override void OnEnabled()
    {
        if (messageID != NoMessage)
            View.ShowTrouble(Bans[messageID].Icon, Bans[messageID].titleMessage);
        base.OnEnabled();
    }

    protected override void Grant(bool byVideo) => ClearBrokenBans(SaveMeAction.BuyWithGems);

    protected override void Decline()
    {
        MainGameController.Instance.dontShowMessageAgain = true;
        messageID = NoMessage;
        // When several bans are broken, the last one checked wins: a lost customer and a burnt
        // dish together give BURN. When none is, the earlier reason stays.
        if (ClearBrokenBans(SaveMeAction.ReplayOrClose) is { } last)
            MainGameController.gameoverReason = last.Reason;
        MainGameController.gameIsFinished = true;
    }

    /// <summary>Clears and reports every broken ban, and returns the last of them.</summary>
    private static Ban? ClearBrokenBans(SaveMeAction action)
    {
        Ban? last = null;
        if (TargetHandler.nlc != TargetHandler.None && CustomerController.canShowLeavingMsg)
        {
            CustomerController.canShowLeavingMsg = false;
            Report(CustomerLost);
        }
        // The count is read and reset only in a level that has this ban, because && stops at the
        // first false.
        if (TargetHandler.trash != TargetHandler.None && ClearCount(SharedPreferences.TrashedDishes))
            Report(FoodTrashed);
        if (TargetHandler.burn != TargetHandler.None && ClearCount(SharedPreferences.BurnedDishes))
            Report(DishBurned);
        ShowBurnMsg.Instance.HideBurnMessage();
        return last;

        void Report(int message)
        {
            TrackAnalytics.Instance.AnalyticsSaveMe(action, Bans[message].Message);
            last = Bans[message];
        }
    }

    private static bool ClearCount(string key)
    {
        // Must be read before the reset: a count of 2 gives true and leaves 0, so a second call
        // gives false.
        bool wasBroken = Saved.GetInt(key) > 0;
        Saved.SetInt(key, 0);
        return wasBroken;
    }

    private sealed record Ban(string Icon, string titleMessage, GameOverReason Reason, SaveMeMessage Message);
}
