namespace Velmora.Game.Progression;

/// <summary>One step of the map tutorial: what it says, what it points at, and what acknowledging it does.</summary>
public sealed record MapLesson(string tutMessage, MessagePlace TutMsgBoxPos = MessagePlace.Low)
{
    /// <summary>Asked once the wait is over, since a step may point into a popup that is only just opening.</summary>
    public Func<SceneObject?>? Target { get; init; }

    /// <summary>Stays lit beside the target.</summary>
    public SceneObject? AlsoLit { get; init; }

    /// <summary>The seconds from the step's start until it is shown.</summary>
    public float waitTime { get; init; } = 0.1f;
    public Mood Mood { get; init; } = Mood.Happy;

    /// <summary>Without the chalkboard the message is a caption, and only the target can be tapped.</summary>
    public bool HasBoard { get; init; } = true;

    public DoneWhen Done { get; init; }
    public Action? SetUp { get; init; }
    public Action? Then { get; init; }
}

public enum MessagePlace
{
    Top,
    High,
    Middle,
    Low,
}

/// <summary>When a step's done flag is saved.</summary>
public enum DoneWhen
{
    Acknowledged,

    /// <summary>For a step that hands out a gift, which a restart must not repeat.</summary>
    Started,

    /// <summary>The step has a guard of its own, or belongs to a chain that is marked as a whole.</summary>
    Never,
}
