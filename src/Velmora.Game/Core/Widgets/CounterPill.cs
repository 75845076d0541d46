namespace Velmora.Game.Core;

/// <summary>A number on a cream pill with its icon overhanging the left end. With an action it ends in a green plus.</summary>
public sealed class CounterPill : Button
{
    public CounterPill(string name, Sprite icon, float width = 200, float height = 58, Action? buyMore = null)
        : base(name, buyMore is null ? "kit/counter-plain" : "kit/counter", buyMore)
    {
        Size = new Vector2(width, height);
        Interactable = buyMore is not null;
        float left = height * 0.85f;
        float right = height * (buyMore is null ? 0.3f : 1);
        Label = Add(
            new Label("", TextStyles.Plain(height * 0.54f))
            {
                Position = new((left - right) / 2, -2),
                MaxWidth = width - left - right,
            }
        );
        Icon = Add(
            new Image(icon)
            {
                Size = new Vector2(height * 1.24f),
                Anchor = Anchors.Left,
                Position = new(height * 0.22f, -2),
            }
        );
    }

    public Label Label { get; }
    public Image Icon { get; }
}
