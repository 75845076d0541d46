namespace Velmora.Engine;

/// <summary>Time as the game sees it: a count of equal steps, in a scaled and a real flavour.</summary>
public sealed class GameTime
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of whole steps never takes one more.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>
    /// The most of real time that no step covered which one step makes up for. A longer hitch, such as a scene being
    /// made, is let go: what opens after it is to be seen opening.
    /// </summary>
    private const double MostMadeUp = 0.25;

    private double physicsDebt;
    private double owed;
    private double madeUp;
    private float realDelta = RealDelta;

    /// <summary>How fast scaled time runs. At 0, updates, input and real time go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>While above 0, scaled time stands still whatever the <see cref="Scale"/>.</summary>
    public int Holds { get; set; }

    /// <summary>The scaled seconds that this step covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled seconds since launch, with the real time that the host caught up on.</summary>
    public double RealNow => (double)Frame / StepsPerSecond + madeUp;

    public long Frame { get; private set; }

    /// <summary>
    /// While a tween's arrival runs, how long ago by its clock it was due: what that arrival starts counts from then.
    /// </summary>
    internal (double Seconds, bool InRealTime) Lateness { get; set; }

    /// <summary>
    /// The seconds that this step covers, scaled or real. A step of real time is a sixtieth of a second, and more when
    /// the host could not keep up with the clock, so that motions in real time never run slower than it.
    /// </summary>
    public float DeltaIn(bool realTime) => realTime ? realDelta : Delta;

    /// <summary>
    /// Whether this is one of every so many steps: the same steps for all that move only on those, so that one frame
    /// draws them all. Movers that are many and large, such as a row of customers, each take a turn of their own, so
    /// that no one frame draws them all.
    /// </summary>
    public bool IsStepOf(int every, int turn = 0) => Frame % every == turn % every;

    internal void Advance()
    {
        double elapsed = Holds > 0 ? 0 : (double)Scale / StepsPerSecond;
        Frame++;
        double caughtUp = Math.Min(owed, MostMadeUp);
        (realDelta, madeUp, owed) = ((float)(RealDelta + caughtUp), madeUp + caughtUp, 0);
        Delta = (float)elapsed;
        Now += elapsed;
        physicsDebt += elapsed;
    }

    /// <summary>Real time that passed with no step for it; the next step makes up for it in real time only.</summary>
    internal void Owe(TimeSpan time) => owed += time.TotalSeconds;

    internal bool TakePhysicsStep()
    {
        if (physicsDebt + Tolerance < PhysicsDelta)
            return false;
        physicsDebt -= PhysicsDelta;
        return true;
    }
}
