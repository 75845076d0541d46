namespace Velmora.Game.Level;

// When the player is offered a way to go on.
public sealed partial class MainGameController
{
    private const int FirstLevelWithMoreCustomers = 5;

    /// <summary>Whether more customers may still be offered, which happens once in a level.</summary>
    public static bool canShowOutOfCustomerPop;

    /// <summary>Set once the player has given up on the save-me offer.</summary>
    public bool dontShowMessageAgain { get; set; }

    private bool IsOfferShowing => View.addTimePopup.Active || View.MoreCustomers.Active || View.saveMessage.Active;

    /// <summary>The queue is empty short of the target: takes the customers that were bought, offers some, or ends the level.</summary>
    public void ShowOutOfCustomersPop()
    {
        if (Saved.GetFlag(SharedPreferences.OutOfCustomersPurchased))
        {
            Saved.SetFlag(SharedPreferences.OutOfCustomersPurchased, false);
            bool wasVideo = Saved.GetInt(SharedPreferences.video) == 1;
            Enqueue(wasVideo ? GameData.outOfCustomersOrder.Take(1) : GameData.outOfCustomersOrder);
        }
        else if (level.Index >= FirstLevelWithMoreCustomers && canShowOutOfCustomerPop)
        {
            if (customers.Count == 0)
                View.MoreCustomers.Active = true;
        }
        else if (RemainingCustomers <= 0)
        {
            gameIsFinished = true;
        }
    }

    /// <summary>Opens the save-me offer with one of its messages, with a light on what broke it.</summary>
    internal void OfferSaveMe(int messageID, params SceneObject[] culprits)
    {
        if (gameIsFinished || dontShowMessageAgain)
            return;
        CustomerController.canShowLeavingMsg |= messageID == SaveMeMessagePopup.CustomerLost;
        if (View.saveMessage is { Active: true, IsClosing: false })
            return;
        SaveMeMessagePopup.messageID = messageID;
        Replay(View.saveMessage);
        View.Highlight.PointAt(culprits);
    }

    private void WatchTrash()
    {
        if (TargetHandler.trash != TargetHandler.None && Saved.GetInt(SharedPreferences.TrashedDishes) > 0)
            OfferSaveMe(SaveMeMessagePopup.FoodTrashed);
    }

    private void OfferMoreTime()
    {
        if (!IsOfferShowing)
            View.addTimePopup.Active = true;
    }
}
