namespace Velmora.Engine.Routines;

/// <summary>A running iterator, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(new SceneObject(), []);

    private readonly SceneObject owner;
    private readonly int life;
    private readonly IEnumerator<Wait> steps;
    private bool isStopped;
    private Wait wait;
    private long waitingSince;
    private double dueAt;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        life = owner.Life;
    }

    public bool IsRunning => !isStopped && owner.IsLive && owner.Life == life;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => isStopped = true;

    /// <summary>Goes on to the next wait if the present one is over.</summary>
    internal void Resume(GameTime time, Log log)
    {
        try
        {
            if (IsDue(time))
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            isStopped = true;
            log.Failure(exception);
        }
    }

    /// <summary>Runs the iterator's <c>finally</c> blocks.</summary>
    internal void Release() => steps.Dispose();

    private bool IsDue(GameTime time) =>
        waitingSince == 0
        || wait.Kind switch
        {
            WaitKind.EndOfFrame => true,
            _ when waitingSince > time.Frame => false,
            WaitKind.Seconds => time.Now + GameTime.Tolerance >= dueAt,
            WaitKind.RealSeconds => time.RealNow + GameTime.Tolerance >= dueAt,
            _ => wait.Condition!(),
        };

    private void RunToNextWait(GameTime time)
    {
        if (!steps.MoveNext())
        {
            isStopped = true;
            return;
        }
        var (previous, wasDueAt) = (wait, dueAt);
        wait = steps.Current;
        bool follows = waitingSince != 0 && IsTimed(previous) && IsTimed(wait) && previous.Kind == wait.Kind;
        waitingSince = time.Frame + 1;
        bool isReal = wait.Kind == WaitKind.RealSeconds;
        double now = isReal ? time.RealNow : time.Now;

        // A wait that follows another of the same clock counts from when that one was due, so that a chain of them
        // takes its own time at any frame rate. What it makes up is at most the step that noticed the last one: a
        // hitch that the clock let go stays let go.
        double start = follows ? Math.Max(wasDueAt, now - time.DeltaIn(isReal)) : now;
        dueAt = start + wait.Duration;
    }

    private static bool IsTimed(Wait wait) =>
        wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds && wait.Duration > 0;
}
