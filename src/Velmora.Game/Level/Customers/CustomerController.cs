namespace Velmora.Game.Level;

/// <summary>One customer's visit: the walk in, the order, the patience, the payment and the walk out.</summary>
public sealed partial class CustomerController(CustomerVisit visit) : Component
{
    /// <summary>The occasions on which a customer speaks.</summary>
    public enum SoundsType
    {
        Arive,
        Sad,
        Angry,
        CollectOrder,
        Leave,
    }

    public required OrderBubble requestBubble { get; init; }
    public required CustomerAnimation Animation { get; init; }
    public required CustomerSoundsManager Sounds { get; init; }
    public required FallingCandyMain CandyRain { get; init; }

    public CastMember Person => visit.Person;
    public int mySeat => visit.Seat;

    /// <summary>Whether this is the guided level's first customer.</summary>
    public bool isT1 => visit.Role == CustomerRole.GuidedDish;

    /// <summary>Whether this is the guided level's drink customer.</summary>
    public bool isT2 => visit.Role == CustomerRole.GuidedDrink;

    /// <summary>Whether this is a guided customer, who is not one of the level's queue.</summary>
    public bool isTC => isT1 || isT2;

    /// <summary>Whether the customer sits and can be served.</summary>
    public bool isOnSeat { get; private set; }
    public bool isLeaving { get; private set; }

    /// <summary>The game time at which the customer set out for the seat.</summary>
    public double creationTime { get; private set; }

    private static MainGameController Level => MainGameController.Instance;

    /// <summary>Ends the visit. A second call changes nothing.</summary>
    public void Leave()
    {
        if (isLeaving)
            return;
        (isLeaving, isOnSeat) = (true, false);
        if (visit.Role == CustomerRole.First)
            Level.NewItem?.MarkServed(Level.selectdRes);
        if (WouldLike)
            GiveLike();
        if (!isTC && MainGameController.RemainingCustomers > 0)
            Saved.Add(SharedPreferences.NoOfRemainingCustomers, -1);
        Run(WalkOut());
    }

    protected override void OnCreated()
    {
        creationTime = Time.Now;
        currentCustomerPatience = customerPatience = FullPatience();
        if (isT1)
            StepUpToCounter();
        else
            Run(goToSeat());
    }

    protected override void OnDestroyed() => requestBubble.Destroy();
}
