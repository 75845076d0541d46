namespace Velmora.Game.Core;

/// <summary>An icon beside a number: a price or a reward.</summary>
public sealed class Amount : Row
{
    public Amount(Sprite icon, string text, TextStyle style)
        : base(gap: style.Size * 0.18f)
    {
        Icon = Add(new Image(icon) { Size = new Vector2(style.Size * 1.25f) });
        Label = Add(new Label(text, style));
    }

    public Image Icon { get; }
    public Label Label { get; }
}
