namespace Velmora.Engine.Ui;

/// <summary>An image that dips while it is pressed and runs one action when it is tapped.</summary>
public class Button : Image
{
    private const float DipSeconds = 0.06f;

    public Button(string name, Sprite? sprite = null, Action? clicked = null)
        : base(sprite)
    {
        Name = name;
        Clicked = clicked;
        Attach(new Pressing(this));
    }

    /// <summary>What a tap does. Setting it replaces the former action, so one tap runs one action.</summary>
    public Action? Clicked { get; set; }

    /// <summary>
    /// While false, the button still stops the pointer, and a tap on it is refused (see <see cref="Refuse"/>) unless it
    /// has no action: a button that does nothing is only a picture. One that cannot be seen either is not there at all,
    /// and a tap on it is for whatever lies beneath (see <see cref="StopsPointer"/>).
    /// </summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>The fraction by which it shrinks under the pointer.</summary>
    public float Dip { get; init; } = 0.07f;

    /// <summary>
    /// A button that can be neither used nor seen, such as one that waits, faded out, for its moment, lets a tap through
    /// to what lies beneath: the player taps what is shown there.
    /// </summary>
    public override bool StopsPointer => (Interactable || StageAlpha > 0) && base.StopsPointer;

    /// <summary>The face dips and the target does not, so a press near the edge still ends on the button.</summary>
    public override bool Contains(Vector2 local) => base.Contains(local * (Vector2.One + ScaleNudge));

    /// <summary>What shakes when a tap is refused.</summary>
    protected virtual SceneObject RefusingFace => this;

    /// <summary>Answers a tap that cannot be taken, the same way wherever it falls: see <see cref="InputRouter.Refusal"/>.</summary>
    public void Refuse() => Runtime?.Input.Refusal?.Invoke(RefusingFace);

    protected virtual void OnClicked() => Clicked?.Invoke();

    private bool IsRefusing => !Interactable && Clicked is not null && StageAlpha > 0;

    private sealed class Pressing(Button button) : Component, IPointerHandler
    {
        private bool isHeld;
        private float depth;

        public void OnPress(Vector2 point)
        {
            isHeld = button.Interactable;

            // Half way at once: even a click within one step is seen.
            if (isHeld)
                SetDepth(0.5f);
        }

        public void OnRelease() => isHeld = false;

        public void OnTap()
        {
            if (button.Interactable)
                button.OnClicked();
            else if (button.IsRefusing)
                button.Refuse();
        }

        protected override void OnDisabled()
        {
            isHeld = false;
            SetDepth(0);
        }

        protected internal override void OnAnimate()
        {
            if (isHeld || depth > 0)
                SetDepth(depth + (isHeld ? 1 : -0.5f) * GameTime.RealDelta / DipSeconds);
        }

        private void SetDepth(float value)
        {
            depth = Math.Clamp(value, 0, 1);
            button.ScaleNudge = new Vector2(-button.Dip * depth);
        }
    }
}
