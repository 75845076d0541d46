namespace Velmora.Game.Level;

/// <summary>One customer's visit: the walk in, the order, the patience, the payment and the walk out.</summary>
/// <remarks>
/// The walk is along the street below the counter, out of sight, and is seen only as the climb up to the seat and the
/// step down from it. So nobody passes another customer or their bubble, however the seats are taken, and the walk takes
/// as long as ever from the street's end to the seat and back.
/// </remarks>
public sealed partial class CustomerController(CustomerVisit visit) : Component
{
    private const float WalkingSpeed = 500;
    private const float BubbleLingerSeconds = 0.3f;
    private const float BubbleCloseSeconds = 0.4f;
    private const float StepSeconds = 0.35f;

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

    /// <summary>Whether the customer is climbing up to the seat or stepping down from it.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>The game time at which the customer set out for the seat.</summary>
    public double creationTime { get; private set; }

    /// <summary>The game time at which the walk in reaches the seat.</summary>
    public double ArrivesAt => creationTime + WalkSeconds(Seats.EntranceX, destination.X);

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
        Step(destination);
        Sit();
    }

    private IEnumerable<Wait> goToSeat()
    {
        yield return Wait.Until(() => Time.Now >= ArrivesAt - StepSeconds);
        yield return Step(destination);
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

        double setOut = Time.Now;
        yield return Step(Seats.Street(mySeat), Ease.In);
        if (isT1)
        {
            yield return WalkedTo(Seats.HandoverX, setOut);
            Level.CreateDrinkCustomer();
        }
        yield return WalkedTo(Seats.ExitX, setOut);
        Level.OnCustomerGone(this);
        Owner.Destroy();
    }

    /// <summary>Climbs from the street up to the counter, or steps down from it.</summary>
    private Wait Step(Vector2 to, Easing? pace = null)
    {
        IsWalking = true;
        Level.KeepWalkersBehind();
        return Wait.For(Owner.MoveTo(to, StepSeconds).Eased(pace ?? Ease.Out).Then(() => IsWalking = false));
    }

    /// <summary>Waits out of sight until a walk from the seat, begun at a time, would have come to a point of the street.</summary>
    private Wait WalkedTo(float x, double setOut) =>
        Wait.Until(() => Time.Now >= setOut + WalkSeconds(destination.X, x));

    private static float WalkSeconds(float fromX, float toX) => (toX - fromX) / WalkingSpeed;
}
