namespace Velmora.Engine;

/// <summary>Time as the game sees it: a count of equal steps, in a scaled and a real flavour.</summary>
public sealed class GameTime
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of whole steps never takes one more.</summary>
    internal const double Tolerance = 1e-5;

    private double physicsDebt;

    /// <summary>How fast scaled time runs. At 0, updates, input and real time go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>While above 0, scaled time stands still whatever the <see cref="Scale"/>.</summary>
    public int Holds { get; set; }

    /// <summary>The scaled seconds that this step covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled seconds since launch.</summary>
    public double RealNow => (double)Frame / StepsPerSecond;

    public long Frame { get; private set; }

    public float DeltaIn(bool realTime) => realTime ? RealDelta : Delta;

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
        Delta = (float)elapsed;
        Now += elapsed;
        physicsDebt += elapsed;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsDebt + Tolerance < PhysicsDelta)
            return false;
        physicsDebt -= PhysicsDelta;
        return true;
    }
}
