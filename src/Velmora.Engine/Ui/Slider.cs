namespace Velmora.Engine.Ui;

/// <summary>A knob on a horizontal track that the player presses or drags to a value from 0 to 1.</summary>
public class Slider : SceneObject
{
    private readonly Image fill;
    private readonly Image knob;

    public Slider(string name, Image track, Image fill, Image knob)
        : base(name)
    {
        Size = new Vector2(track.Size.X + knob.Size.X, knob.Size.Y);
        Add(track);
        this.fill = Add(fill);
        this.knob = Add(knob);
        Attach(new Sliding(this));
        Value = 0;
    }

    /// <summary>Called when the player moves it, not when code sets <see cref="Value"/>.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => fill.Fill;
        set
        {
            fill.Fill = value;
            knob.X = (fill.Fill - 0.5f) * fill.Size.X;
        }
    }

    private void SlideTo(Vector2 point)
    {
        float before = Value;
        Value = FromStage(point).X / fill.Size.X + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private sealed class Sliding(Slider slider) : Component, IPointerHandler, IDragHandler
    {
        public void OnPress(Vector2 point) => slider.SlideTo(point);

        public void OnDrag(Vector2 point, Vector2 moved) => slider.SlideTo(point);
    }
}
