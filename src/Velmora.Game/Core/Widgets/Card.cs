namespace Velmora.Game.Core;

/// <summary>A sunken area of a panel, with a heading across its top edge if it has one.</summary>
public sealed class Card : Image
{
    private const float HeadingWidth = 170;

    public Card(Vector2 size, string? heading = null)
        : base("kit/card")
    {
        Size = size;
        if (heading is not null)
            Add(new Plaque(heading, HeadingWidth) { Anchor = Anchors.Top });
    }
}
