namespace Velmora.Game.Core;

/// <summary>A small sign with one line of text, in wood or teal.</summary>
public sealed class Plaque : Image
{
    public Plaque(string text, float width, float height = 42, bool teal = false)
        : base(teal ? "kit/label-teal" : "kit/label-wood")
    {
        Size = new Vector2(width, height);
        float size = height * 0.58f;
        var style = teal ? TextStyles.Outlined(size, Palette.DarkTeal) : TextStyles.Plain(size, Palette.Cream);
        Label = Add(new Label(text, style) { Y = -1, MaxWidth = width - height });
    }

    public Label Label { get; }
}
