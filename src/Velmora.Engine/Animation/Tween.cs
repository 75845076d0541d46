namespace Velmora.Engine.Animation;

/// <summary>
/// A change over time that belongs to an object and ends when that is destroyed. <see cref="Tweening"/> starts
/// them; the methods here refine one and can be chained.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Action<float> apply;
    private Easing easing = Ease.Out;
    private Action? completed;
    private bool isRealTime;
    private bool loops;
    private bool reverses;
    private bool isStopped;
    private double elapsed;

    /// <summary>Where an endless motion was last shown, for it to stay there while it rests.</summary>
    private double shownElapsed;
    private int stepsPerMove = 1;
    private int turn;

    /// <summary>How long ago the tween whose arrival started this one was due, and by which clock.</summary>
    private (double Seconds, bool InRealTime) lateness;
    private bool hasAdvanced;

    internal Tween(SceneObject owner, TweenChannel channel, float duration, Action<float> apply)
    {
        this.owner = owner;
        this.duration = duration;
        this.apply = apply;
        Channel = channel;
        lateness = owner.Runtime?.Time.Lateness ?? default;
    }

    public bool IsRunning => !isStopped && !owner.IsDestroyed;

    internal TweenChannel Channel { get; }

    /// <summary>Replaces the default easing, <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Goes on while the game is stopped.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>
    /// Repeats for ever, either from the start or by going back the way it came. Beneath a canvas that dims it, it
    /// rests where it was shown, and goes on from there.
    /// </summary>
    public Tween Looping(bool backAndForth = false)
    {
        (loops, reverses) = (true, backAndForth);
        return this;
    }

    /// <summary>
    /// Lets a tween move only on every so many steps, the same steps for all such motions, so that one frame draws
    /// them all: for slow motions that go on for ever, or that come back again and again. One that ends still ends
    /// on its own step. A turn moves it on other steps than the rest, as <see cref="GameTime.IsStepOf"/> tells.
    /// </summary>
    public Tween MovingOnlyEvery(int steps, int turn = 0)
    {
        (stepsPerMove, this.turn) = (steps, turn);
        return this;
    }

    /// <summary>Runs an action on arrival; not when the tween is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is. A punch is taken back.</summary>
    public void Stop()
    {
        if (isStopped)
            return;
        isStopped = true;
        owner.Tweens.Remove(this);
        if (Channel is TweenChannel.PositionPunch or TweenChannel.ScalePunch)
            apply(1);
    }

    internal void Advance(GameTime time)
    {
        // A punch beneath a dim would be seen only faintly, and each of its steps would draw all that lies over it.
        if (Channel is TweenChannel.PositionPunch or TweenChannel.ScalePunch && owner.IsUnderCover)
        {
            Stop();
            return;
        }
        elapsed += time.DeltaIn(isRealTime);

        // One started on another's arrival counts from when that one was due, so that a chain keeps to its clock.
        if (!hasAdvanced && lateness.InRealTime == isRealTime)
            elapsed += lateness.Seconds;
        hasAdvanced = true;
        if (elapsed < 0)
            return;
        if (loops)
        {
            if (!time.IsStepOf(stepsPerMove, turn))
                return;
            if (owner.IsUnderCover)
            {
                elapsed = shownElapsed;
                return;
            }
            shownElapsed = elapsed;
            float laps = (float)(elapsed / duration % 2);
            apply(easing(reverses ? 1 - MathF.Abs(1 - laps) : laps % 1));
        }
        else if (elapsed + GameTime.Tolerance < duration)
        {
            if (time.IsStepOf(stepsPerMove, turn))
                apply(easing((float)(elapsed / duration)));
        }
        else
        {
            Stop();
            apply(1);
            Arrive(time);
        }
    }

    private void Arrive(GameTime time)
    {
        if (completed is null)
            return;
        time.Lateness = (elapsed - duration, isRealTime);
        try
        {
            completed();
        }
        finally
        {
            time.Lateness = default;
        }
    }
}

/// <summary>What a tween changes. An object runs one tween of each channel, and any number of custom ones.</summary>
internal enum TweenChannel
{
    Custom,
    Position,
    Scale,
    Rotation,
    Alpha,
    PositionPunch,
    ScalePunch,
}
