namespace Velmora.Game.Progression;

/// <summary>
/// The restaurant carousel: a strip of cards that is dragged, flung, wheeled or stepped, and always comes to rest with
/// one card in the middle.
/// </summary>
public sealed class ScrollRectSnapController : Component, IDragHandler
{
    /// <summary>The share of the remaining way that a glide covers in one step.</summary>
    private const float lerpingSpeed = 0.16f;

    private const float SnapsBelowSpeed = 100;
    private const float FrictionPerStep = 0.88f;
    private const float FrictionPastEnd = 0.5f;
    private const float SpeedSmoothing = 0.4f;
    private const float InactiveAlpha = 0.3f;
    private const float ResistancePastEnd = 0.3f;
    private const float StepLockSeconds = 0.4f;

    /// <summary>A wheel or a touchpad sends its notches in bursts; one burst must not run through the whole strip.</summary>
    private const float WheelLockSeconds = 0.12f;

    private bool holdingRect;
    private float velocity;
    private float draggedThisStep;
    private double nextStepAt;

    /// <summary>The strip. Unmoved, its first card is in the middle.</summary>
    public required SceneObject Content { get; init; }

    public required IReadOnlyList<RestaurantCard> listOfCharacters { get; init; }

    /// <summary>From the middle of one card to the middle of the next.</summary>
    public required float Pitch { get; init; }

    public required Button BackwardButton { get; init; }
    public required Button ForwardButton { get; init; }

    /// <summary>The card that is in the middle, or on its way there.</summary>
    public int currentCharacter { get; private set; }

    public bool lerping { get; private set; }

    /// <summary>Whether the cards run from left to right rather than from top to bottom.</summary>
    public bool horizontalList { get; init; } = true;

    /// <summary>The brightness of the cards beside the middle one; 1 leaves them unshaded.</summary>
    public float shadePercentage { get; init; } = 1;

    private Vector2 Axis => horizontalList ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far the strip has been moved along its axis.</summary>
    private float Offset
    {
        get => Vector2.Dot(Content.Position, Axis);
        set => Content.Position = Axis * value;
    }

    private int LastCard => listOfCharacters.Count - 1;
    private int NearestCard => Math.Clamp((int)MathF.Ceiling(-Offset / Pitch - 0.5f), 0, LastCard);
    private bool IsPastEnd => Offset > 0 || Offset < SnapPosition(LastCard);

    public void SetLerpPositionToResturant(int id) => (currentCharacter, lerping, velocity) = (id, true, 0);

    public void BackwardButtonPressed() => Step(-1, StepLockSeconds);

    public void ForwardButtonPressed() => Step(1, StepLockSeconds);

    public void OnWheel(float notches) => Step(-Math.Sign(notches), WheelLockSeconds);

    public void OnDragStart(Vector2 pressedAt) => (holdingRect, lerping, velocity) = (true, false, 0);

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        float distance = Vector2.Dot(moved, Axis) * (IsPastEnd ? ResistancePastEnd : 1);
        Offset += distance;
        draggedThisStep += distance;
    }

    public void OnDragEnd() => holdingRect = false;

    protected override void OnDisabled() => holdingRect = false;

    protected override void OnUpdate()
    {
        if (lerping)
            Glide();
        else if (holdingRect)
            velocity = float.Lerp(velocity, draggedThisStep / GameTime.RealDelta, SpeedSmoothing);
        else
            Coast();
        draggedThisStep = 0;
        if (!lerping)
            currentCharacter = NearestCard;
    }

    protected override void OnAnimate()
    {
        for (int i = 0; i <= LastCard; i++)
            listOfCharacters[i].ShowAt(MathF.Abs(Offset - SnapPosition(i)) / Pitch, shadePercentage);
        SetButtonActive(BackwardButton, currentCharacter > 0);
        SetButtonActive(ForwardButton, currentCharacter < LastCard);
    }

    private static void SetButtonActive(Button button, bool active) =>
        (button.Interactable, button.Alpha) = (active, active ? 1 : InactiveAlpha);

    private float SnapPosition(int card) => -card * Pitch;

    private void Step(int cards, float lockSeconds)
    {
        int target = currentCharacter + cards;
        if (holdingRect || Time.Now < nextStepAt || target < 0 || target > LastCard)
            return;
        nextStepAt = Time.Now + lockSeconds;
        Owner.PlayClick();
        SetLerpPositionToResturant(target);
    }

    private void Coast()
    {
        Offset += velocity * GameTime.RealDelta;
        velocity *= IsPastEnd ? FrictionPastEnd : FrictionPerStep;
        if (MathF.Abs(velocity) < SnapsBelowSpeed && Offset != SnapPosition(NearestCard))
            SetLerpPositionToResturant(NearestCard);
    }

    private void Glide()
    {
        float target = SnapPosition(currentCharacter);
        Offset = float.Lerp(Offset, target, lerpingSpeed);
        if (MathF.Abs(target - Offset) < 1)
            (Offset, lerping) = (target, false);
    }
}
