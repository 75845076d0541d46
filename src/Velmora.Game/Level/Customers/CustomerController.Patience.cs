namespace Velmora.Game.Level;

// Waiting, liking and giving up.
public sealed partial class CustomerController
{
    /// <summary>The share of the patience that must be left for a like.</summary>
    public const float LikeShare = 0.5f;

    private const float DrainPerSecond = 1.2f;
    private const float PatienceLostPerLevel = 0.25f;
    private const float BeginnersPatience = 100;

    /// <summary>Whether the save-me offer was opened for a lost customer.</summary>
    public static bool canShowLeavingMsg;

    /// <summary>The patience that the visit began with.</summary>
    public float customerPatience { get; private set; }

    /// <summary>What is left. Served items can take it above where it began.</summary>
    public float currentCustomerPatience { get; private set; }
    public float PatienceShare => currentCustomerPatience / customerPatience;

    /// <summary>Set by the candy booster.</summary>
    public bool isPatiencePause { get; set; }
    public bool LeavingAngry { get; private set; }

    private float patienceForLikes => customerPatience * LikeShare;
    private bool WouldLike => currentCustomerPatience >= patienceForLikes;

    protected override void OnUpdate()
    {
        if (!isOnSeat)
            return;
        if (Saved.GetFlag(SharedPreferences.isPatienceFilled))
            currentCustomerPatience = customerPatience;
        else if (!isPatiencePause && !Saved.GetFlag(SharedPreferences.isPatienceFreezed))
            currentCustomerPatience -= DrainPerSecond * Time.Delta;
        if (currentCustomerPatience <= 0)
            GiveUp();
    }

    protected override void OnAnimate()
    {
        var bar = requestBubble.Patience;
        bar.Follow(PatienceShare, Time.Delta);
        bar.LikeIconOnPatienceBar.Active = isOnSeat && WouldLike && MainTarget.Is(TargetNames.Likes);
    }

    private static float FullPatience()
    {
        float patience = MainTarget.Is(TargetNames.Likes)
            ? GameData.CustomerPatienceInLikesLevels
            : GameData.CustomerPatienceNormal;
        if (!PlayedLevel.IsFirstLevelWon)
            patience += BeginnersPatience;
        return patience - PatienceLostPerLevel * Level.currentLevelNum;
    }

    private void GiveUp()
    {
        ShowCustomerLeavingMsg();
        CandyRain.Enabled = false;
        Sounds.PlaySfx(SoundsType.Angry);
        LeavingAngry = MainGameController.didLossCustomer = true;
        Count(SharedPreferences.AC_LossCust, SharedPreferences.C_LossCustomer);
        Leave();
    }

    /// <summary>The last customer's leaving ends the level by itself, so there is nothing left to save.</summary>
    private void ShowCustomerLeavingMsg()
    {
        if (TargetHandler.nlc != TargetHandler.None && MainGameController.RemainingCustomers > 1)
            Level.OfferSaveMe(SaveMeMessagePopup.CustomerLost, Owner, requestBubble);
    }

    private void GiveLike()
    {
        Count(SharedPreferences.LikesFromCustomers, SharedPreferences.AC_likeCustomers, SharedPreferences.C_Likes);
        Animation.ShowDelight();
        if (MainTarget.Is(TargetNames.Likes))
            Level.View.Flights.Add(CustomerEffects.LikeFlight(requestBubble.Patience.LikeIconOnPatienceBar));
    }
}
