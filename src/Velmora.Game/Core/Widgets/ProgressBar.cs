namespace Velmora.Game.Core;

/// <summary>A green or gold bar in a wooden trough, with room for a text such as "12/20".</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(float width, float height = 40, bool gold = false)
        : base("kit/progress-back")
    {
        Size = new Vector2(width, height);
        var rim = new Vector2(height * 0.32f);
        Bar = Add(new Image(gold ? "kit/progress-fill-gold" : "kit/progress-fill") { Size = Size - rim, Fill = 0 });
        Label = Add(new Label("", TextStyles.Outlined(height * 0.6f)) { Y = -1, MaxWidth = width - height });
    }

    /// <summary>Its <see cref="Image.Fill"/> is the progress.</summary>
    public Image Bar { get; }
    public Label Label { get; }
}
