namespace Velmora.Game.Services;

/// <summary>The parts that the services' popups have in common.</summary>
public static class ServicePanels
{
    /// <summary>Makes a panel the body of a new popup, ruled by a behaviour.</summary>
    public static T InPopup<T>(this SceneObject panel, string name, T behaviour, int layer = Layers.Popup)
        where T : PopupBehaviour => new Popup(name, layer) { Body = { Children = { panel } } }.Attach(behaviour);

    /// <summary>Leaves a popup hidden until its scene shows it.</summary>
    public static T Hidden<T>(this T behaviour)
        where T : PopupBehaviour
    {
        behaviour.Popup.Active = false;
        return behaviour;
    }

    /// <summary>A button across the bottom of a panel's frame.</summary>
    public static PillButton Footer(
        string text,
        Pill face,
        Action? clicked = null,
        float x = 0,
        float width = 270,
        Sprite? icon = null
    ) => new(text, face, new(width, 96), clicked, icon) { Anchor = Anchors.Bottom, Position = new(x, -24) };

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

    /// <summary>A picture that floats in front of turning rays.</summary>
    public static SceneObject Hero(Sprite picture, float size, Vector2 position) =>
        new()
        {
            Position = position,
            Children =
            {
                Flourishes.Sunburst(size * 1.45f),
                new Image(picture) { Size = new Vector2(size) }.Bobbing(5),
                Flourishes.Twinkles(new Vector2(size), rate: 3),
            },
        };
}
