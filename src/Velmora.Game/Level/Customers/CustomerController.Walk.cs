namespace Velmora.Game.Level;

// Coming to the seat and going away.
//
// Customers walk along the street behind the counter, head and shoulders above its edge, all at one pace, and climb to
// the seat over the last moment of the walk in and step down over the first of the walk out. Walkers are drawn behind
// the seated and every bubble stands in front of all, so that a walker covers neither a face nor a bubble; and since
// all walk at one pace, two walkers keep the distance that they set out at. So a customer who would step down beside
// another walker waits at the seat until the way is clear, and then drops out of sight behind the counter. The game
// sees the same visit either way: the seat is taken and freed when a walk at the pace would reach and leave it.
public sealed partial class CustomerController
{
    private const float WalkingSpeed = 500;
    private const float BubbleLingerSeconds = 0.3f;
    private const float BubbleCloseSeconds = 0.4f;
    private const float StepSeconds = 0.35f;

    private bool isOutOfSight;

    /// <summary>Whether the customer is on the way to the seat or away from it, and drawn behind those who sit.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>The game time at which the walk in reaches the seat.</summary>
    public double ArrivesAt => creationTime + WalkSeconds(Seats.EntranceX, destination.X);

    private Vector2 destination => Seats.Customer(mySeat);

    /// <summary>Whether the customer walks where the player sees it, and takes up room on the street.</summary>
    private bool IsOnStreet => IsWalking && !isOutOfSight && !Owner.IsDestroyed;

    /// <summary>The guide speaks of this customer's order at once, so there is no time for the walk.</summary>
    private void StepUpToCounter()
    {
        Owner.Position = Seats.BehindCounter(mySeat);
        ClimbTo(destination, Ease.Out).Then(() => IsWalking = false);
        Sit();
    }

    private IEnumerable<Wait> goToSeat()
    {
        var walk = WalkOn(Seats.EntranceX, creationTime);
        yield return Wait.Until(() => Time.Now >= ArrivesAt - StepSeconds);
        walk.Stop();
        yield return Wait.For(ClimbTo(destination, Ease.Out));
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

        double setOut = Time.Now;
        double goneAt = setOut + WalkSeconds(destination.X, Seats.ExitX);
        bool walksInSight = IsClearOfWalkers(aside: 0);
        Run(walksInSight ? StepDownAndWalk(setOut) : WaitAndDropOutOfSight(goneAt));
        if (isT1)
        {
            yield return WalkedTo(Seats.HandoverX, setOut);
            Level.CreateDrinkCustomer();
        }
        yield return WalkedTo(Seats.ExitX, setOut);
        Level.OnCustomerGone(this);
        // A walk in sight has come to the end of the street by now, and a drop out of sight soon will have.
        yield return Wait.Until(() => walksInSight || isOutOfSight);
        Owner.Destroy();
    }

    /// <summary>Steps down onto the street while walking on, and walks on until the visit ends, off the screen.</summary>
    private IEnumerable<Wait> StepDownAndWalk(double setOut)
    {
        var street = new Vector2(destination.X + WalkingSpeed * StepSeconds, Seats.StreetY);
        yield return Wait.For(ClimbTo(street, Ease.In));
        WalkOn(destination.X, setOut);
    }

    /// <summary>
    /// Stands at the seat, in front of those who pass behind, until nobody is near, and drops behind the counter. The
    /// visit may have ended by then, so that the seat is free when it always was; it does not wait longer.
    /// </summary>
    private IEnumerable<Wait> WaitAndDropOutOfSight(double goneAt)
    {
        yield return Wait.Until(() => IsClearOfWalkers(aside: WalkingSpeed * StepSeconds) || Time.Now >= goneAt);
        yield return Wait.For(ClimbTo(Seats.BehindCounter(mySeat), Ease.In));
        isOutOfSight = true;
    }

    /// <summary>
    /// Whether nobody on the street is within a figure's width of the seat, nor comes so near within a distance to the
    /// left of it. The customer walks on at the pace of the others, so a distance kept at the start is kept all the way.
    /// </summary>
    private bool IsClearOfWalkers(float aside)
    {
        float clearance = Owner.Size.X;
        foreach (var other in Level.Customers)
        {
            float gap = other.Owner.X - destination.X;
            if (other != this && other.IsOnStreet && gap > -clearance - aside && gap < clearance)
                return false;
        }
        return true;
    }

    /// <summary>Keeps the figure on the street, where a walk at the pace from a point, begun at a time, has come to.</summary>
    private Tween WalkOn(float fromX, double since)
    {
        StartWalking();
        return Owner.Animate(
            float.MaxValue,
            _ => Owner.Position = new(fromX + WalkingSpeed * (float)(Time.Now - since), Seats.StreetY)
        );
    }

    /// <summary>Climbs to the seat or steps down from it, going on along the street at the pace while it does.</summary>
    private Tween ClimbTo(Vector2 to, Easing rise)
    {
        StartWalking();
        var from = Owner.Position;
        return Owner
            .Animate(
                StepSeconds,
                t => Owner.Position = new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, rise(t)))
            )
            .Eased(Ease.Linear);
    }

    private void StartWalking()
    {
        IsWalking = true;
        Level.KeepWalkersBehind();
    }

    /// <summary>Waits until a walk from the seat, begun at a time, would have come to a point of the street.</summary>
    private Wait WalkedTo(float x, double setOut) =>
        Wait.Until(() => Time.Now >= setOut + WalkSeconds(destination.X, x));

    private static float WalkSeconds(float fromX, float toX) => (toX - fromX) / WalkingSpeed;
}
