namespace Velmora.Game.Core;

/// <summary>Reads the swipes and long presses that begin on its object, and turns a wheel with them.</summary>
public sealed partial class SwipeManager : Component
{
    private const float minSwipeLength = 100;
    private const float longPressDuration = 0.5f;

    private bool isTouching;

    public event Action<SwipeAction>? onSwipe;
    public event Action<SwipeAction>? onLongPress;

    public SwipeAction currentSwipeAction { get; private set; }

    /// <summary>The direction of a movement on the stage. It is never plain up or down.</summary>
    public static SwipeDirection GetSwipeDirection(Vector2 movement)
    {
        float fromUp =
            movement == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(movement.X), -movement.Y));
        bool rightwards = movement.X > 0;
        return fromUp switch
        {
            < 67.5f => rightwards ? SwipeDirection.UpRight : SwipeDirection.UpLeft,
            < 112.5f => rightwards ? SwipeDirection.Right : SwipeDirection.Left,
            < 157.5f => rightwards ? SwipeDirection.DownRight : SwipeDirection.DownLeft,
            _ => SwipeDirection.None,
        };
    }

    protected override void OnUpdate() => DetectSwipe(Runtime.Input.Pointer);

    protected override void OnDisabled()
    {
        isTouching = false;
        Halt();
    }

    private void DetectSwipe(PointerState pointer)
    {
        if (pointer.WasPressed && Runtime.Input.TargetAt(pointer.Position)?.GetAbove<SwipeManager>() == this)
        {
            isTouching = true;
            currentSwipeAction = new SwipeAction(pointer.Position, Time.Now);
        }
        if (!isTouching)
            return;

        currentSwipeAction = currentSwipeAction.ContinuedTo(pointer.Position, Time.Now);
        // A cancelled touch is no longer down either, so it ends the gesture like a release.
        if (!pointer.IsDown)
            EndGesture();
        else if (
            currentSwipeAction is { longPress: false, duration: > longPressDuration, longestDistance: < minSwipeLength }
        )
            BeginLongPress();
    }

    private void BeginLongPress()
    {
        currentSwipeAction = currentSwipeAction with { direction = SwipeDirection.None, longPress = true };
        onLongPress?.Invoke(currentSwipeAction);
    }

    private void EndGesture()
    {
        isTouching = false;
        if (currentSwipeAction is { longPress: false, distance: >= minSwipeLength })
            onSwipe?.Invoke(currentSwipeAction);
        else
            currentSwipeAction = currentSwipeAction with { direction = SwipeDirection.None };
    }
}
