namespace Velmora.Game.Core;

// The wheel. A drag works like a throttle: the farther the pointer is from where it went down, the faster the wheel's
// top moves that way. Once let go the wheel runs down, and comes to rest on a notch.
public sealed partial class SwipeManager : IDragHandler
{
    /// <summary>In degrees per physics step.</summary>
    public const float TopSpeed = 3;

    /// <summary>Degrees per physics step for each pixel of drag.</summary>
    private const float RotaionSpeed = 0.012f;

    /// <summary>The seconds in which a free wheel loses one degree per step of its speed.</summary>
    private const float toZeroTime = 0.09f;

    private const float GlidePerStep = 0.2f;
    private const float CloseEnough = 0.05f;

    private Vector2 currentSwipe;
    private float? goal;
    private float scrolled;

    public required SceneObject Rotate { get; init; }

    /// <summary>The degrees between two resting places.</summary>
    public required float Notch { get; init; }

    /// <summary>While any of these is shown, the wheel stands still.</summary>
    public IReadOnlyList<SceneObject> PopupsToCheck { get; init; } = [];

    public bool dragging { get; private set; }

    /// <summary>The degrees turned in the last physics step; negative is to the left.</summary>
    public float RotationAmount { get; private set; }

    public bool LockLeft { get; set; }
    public bool LockRight { get; set; }

    private float NearestNotch => MathF.Round(Rotate.Rotation / Notch) * Notch;

    public bool isPopupOpen() => PopupsToCheck.Any(static popup => popup.IsLive);

    /// <summary>Glides on by some notches; negative is to the left. Quick repeats add up.</summary>
    public void TurnBy(int notches)
    {
        if (!dragging)
            goal = (goal ?? NearestNotch) + notches * Notch;
    }

    /// <summary>Puts the wheel at an angle and takes all motion from it.</summary>
    public void StopAt(float degrees) => (Rotate.Rotation, RotationAmount, goal) = (degrees, 0, null);

    public void OnDragStart(Vector2 pressedAt) => (dragging, currentSwipe, goal) = (true, Vector2.Zero, null);

    public void OnDrag(Vector2 point, Vector2 moved) => currentSwipe += moved;

    public void OnDragEnd() => dragging = false;

    /// <summary>A touchpad scrolls in fractions of a notch, which add up.</summary>
    public void OnWheel(float notches)
    {
        scrolled += notches;
        TurnBy((int)scrolled);
        scrolled %= 1;
    }

    protected override void OnPhysicsStep()
    {
        if (isPopupOpen())
            return;
        RotationAmount = NextSpeed();
        if (RotationAmount < 0 ? LockLeft : RotationAmount > 0 && LockRight)
            StopAt(Rotate.Rotation);
        Rotate.Rotation += RotationAmount;
    }

    private float NextSpeed()
    {
        if (dragging)
            return Math.Clamp(currentSwipe.X * RotaionSpeed, -TopSpeed, TopSpeed);

        float runDown = MathF.Abs(RotationAmount) - GameTime.PhysicsDelta / toZeroTime;
        if (goal is null && runDown > 0)
            return MathF.CopySign(runDown, RotationAmount);

        float remaining = (goal ??= NearestNotch) - Rotate.Rotation;
        return MathF.Abs(remaining) < CloseEnough ? remaining : remaining * GlidePerStep;
    }

    private void Halt() => (dragging, RotationAmount, goal) = (false, 0, null);
}
