namespace Velmora.Game.Core;

/// <summary>One gesture so far, from the press to the pointer's latest place on the stage.</summary>
public readonly record struct SwipeAction(Vector2 startPosition, double startTime)
{
    public Vector2 endPosition { get; private init; } = startPosition;
    public double endTime { get; private init; } = startTime;
    public SwipeDirection direction { get; init; }
    public bool longPress { get; init; }

    /// <summary>The farthest that the pointer has been from where it went down.</summary>
    public float longestDistance { get; private init; }

    public Vector2 rawDirection => endPosition - startPosition;
    public float distance => rawDirection.Length();
    public float duration => (float)(endTime - startTime);

    public SwipeAction ContinuedTo(Vector2 position, double time) =>
        this with
        {
            endPosition = position,
            endTime = time,
            direction = SwipeManager.GetSwipeDirection(position - startPosition),
            longestDistance = MathF.Max(longestDistance, Vector2.Distance(position, startPosition)),
        };
}
