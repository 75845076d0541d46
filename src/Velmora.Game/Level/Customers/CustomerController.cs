namespace Velmora.Game.Level;

/// <summary>One customer's visit: the walk in, the order, the patience, the payment and the walk out.</summary>
public sealed partial class CustomerController(CustomerVisit visit) : Component
{
    private const float WalkingSpeed = 500;
    private const float BubbleLingerSeconds = 0.3f;
    private const float BubbleCloseSeconds = 0.4f;
    private const float StepUpSeconds = 0.35f;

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
    public bool IsWalking { get; private set; }

    /// <summary>The game time at which the customer set out for the seat.</summary>
    public double creationTime { get; private set; }

    private static MainGameController Level => MainGameController.Instance;
    private Vector2 destination => Seats.Customer(mySeat);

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

    /// <summary>The guide speaks of this customer's order at once, so there is no time for the walk.</summary>
    private void StepUpToCounter()
    {
        Owner.Position = destination + new Vector2(0, Owner.Size.Y);
        Owner.MoveTo(destination, StepUpSeconds);
        Sit();
    }

    private IEnumerable<Wait> goToSeat()
    {
        yield return WalkTo(destination.X);
        IsWalking = false;
        Sit();
    }

    private void Sit()
    {
        isOnSeat = true;
        Sounds.PlaySfx(SoundsType.Arive);
        requestBubble.Open();
        Level.OnCustomerSeated(this);
    }

    private IEnumerable<Wait> WalkOut()
    {
        if (!LeavingAngry)
            yield return Wait.Until(() => requestBubble.IsDone);
        Level.CheckCustomerCoins(mySeat, hasPaid: totalProductsReceived > 0);
        yield return Wait.Seconds(BubbleLingerSeconds);
        requestBubble.Close(BubbleCloseSeconds);
        yield return Wait.Seconds(BubbleCloseSeconds);

        if (isT1)
        {
            yield return WalkTo(Seats.HandoverX);
            Level.CreateDrinkCustomer();
        }
        yield return WalkTo(Seats.ExitX);
        Level.OnCustomerGone(this);
        Owner.Destroy();
    }

    private Wait WalkTo(float x)
    {
        IsWalking = true;
        Level.KeepWalkersBehind();
        return Wait.For(Owner.MoveTo(Owner.Position with { X = x }, (x - Owner.X) / WalkingSpeed).Eased(Ease.Linear));
    }
}
