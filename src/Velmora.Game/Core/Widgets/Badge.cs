namespace Velmora.Game.Core;

/// <summary>A red dot with a count, for the corner of a button.</summary>
public sealed class Badge : Image
{
    public Badge(string text = "", float size = 42)
        : base("kit/badge")
    {
        Size = new Vector2(size);
        Label = Add(
            new Label(text, TextStyles.Outlined(size * 0.56f, Palette.DarkRed)) { Y = -1, MaxWidth = size * 0.72f }
        );
    }

    public Label Label { get; }
}
