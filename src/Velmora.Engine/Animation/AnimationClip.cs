namespace Velmora.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Sets the animated objects for a progress from 0 to 1.</param>
public sealed record AnimationClip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Actions that run as the clip passes a progress from 0 to 1.</summary>
    public IReadOnlyList<(float At, Action Raise)> Events { get; init; } = [];
}
