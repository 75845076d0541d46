namespace Velmora.Engine.Routines;

/// <summary>What a routine yields: when it wants to go on. Every wait gives up control at least once.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until the next step.</summary>
    public static Wait Frame => new(WaitKind.RealSeconds);

    /// <summary>Until everything else in this step has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time, which stands still while the game is stopped.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsRunning);
}

internal enum WaitKind
{
    RealSeconds,
    Seconds,
    EndOfFrame,
    Condition,
}
