namespace Velmora.Engine.Ui;

/// <summary>A window onto content that is dragged, flung or wheeled along one axis and springs back at its ends.</summary>
public class ScrollView : SceneObject
{
    private const float WheelStep = 90;
    private const float FrictionPerStep = 0.93f;
    private const float SpringPerStep = 0.2f;
    private const float ResistancePastEnd = 0.35f;
    private const float RestingSpeed = 5;

    public ScrollView(SceneObject content, bool horizontal = false)
    {
        Axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        content.Anchor = content.Pivot = -Axis / 2;
        Content = Add(content);
        ClipsChildren = true;
        Attach(new Scrolling(this));
    }

    public SceneObject Content { get; }

    /// <summary>The direction in which it scrolls, as a unit vector.</summary>
    public Vector2 Axis { get; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => -Vector2.Dot(Content.Position, Axis);
        set => Content.Position = -Axis * value;
    }

    public float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Size - Size, Axis));

    /// <summary>The change of <see cref="Offset"/> per real second.</summary>
    public float Velocity { get; set; }
    public bool IsDragging { get; private set; }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Jumps so that an object of the content is as near the middle as the ends allow.</summary>
    public void ScrollTo(SceneObject target)
    {
        Offset = Math.Clamp(Offset + Vector2.Dot(FromStage(target.StageCentre), Axis), 0, MaxOffset);
        Velocity = 0;
    }

    private sealed class Scrolling(ScrollView view) : Component, IDragHandler
    {
        private float draggedThisStep;

        public void OnDragStart(Vector2 pressedAt) => (view.IsDragging, view.Velocity) = (true, 0);

        public void OnDrag(Vector2 point, Vector2 moved)
        {
            float distance = -Vector2.Dot(moved, view.Axis) * (view.Overshoot == 0 ? 1 : ResistancePastEnd);
            view.Offset += distance;
            draggedThisStep += distance;
        }

        public void OnDragEnd() => view.IsDragging = false;

        /// <summary>The push that friction wears down over one wheel step.</summary>
        public void OnWheel(float notches) =>
            view.Velocity -= notches * WheelStep * (1 - FrictionPerStep) / GameTime.RealDelta;

        protected override void OnDisabled() => (view.IsDragging, view.Velocity) = (false, 0);

        protected internal override void OnUpdate()
        {
            if (view.IsDragging)
                view.Velocity = float.Lerp(view.Velocity, draggedThisStep / GameTime.RealDelta, 0.4f);
            else
                Coast();
            draggedThisStep = 0;
        }

        private void Coast()
        {
            float overshoot = view.Overshoot;
            view.Offset +=
                view.Velocity * GameTime.RealDelta
                - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * SpringPerStep);
            view.Velocity *= overshoot == 0 ? FrictionPerStep : 0.5f;
            if (MathF.Abs(view.Velocity) < RestingSpeed)
                view.Velocity = 0;
        }
    }
}
