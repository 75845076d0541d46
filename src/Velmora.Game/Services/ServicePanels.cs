namespace Velmora.Game.Services;

/// <summary>The parts that the services' popups have in common.</summary>
public static class ServicePanels
{
    /// <summary>Makes a button read a product's price. It keeps its name.</summary>
    public static PillButton Priced(this PillButton button, Product product, string unknown = "???")
    {
        button.Label.Attach(new SetInappPrices(product, unknown));
        return button;
    }

    /// <summary>Up to two lines across the middle of a panel.</summary>
    public static Paragraph Sentence(string text, float y) => new(text, new(540, 76)) { Y = y };

    /// <summary>The chef, looking out of a card.</summary>
    public static Card ChefCard(Portrait chef, Vector2 position)
    {
        (chef.Anchor, chef.Pivot, chef.Y) = (Anchors.Bottom, Anchors.Bottom, -4);
        return new Card(new(230, 270)) { Position = position, Children = { chef } };
    }
}
