/*
 * Builds a round button whose icon and optional caption are placed in proportion to its diameter,
 * while the caption's text style stays at 22 whatever the size.
 */
namespace Velmora.Game.Core;

/// <summary>A disc with an icon, and a caption across its lower edge if it has one.</summary>
public sealed class RoundButton : Button
{
    public const string Cream = "kit/button-round-cream";
    public const string Gold = "kit/button-round-gold";
    public const string Teal = "kit/button-round";

    public RoundButton(
        string name,
        Sprite icon,
        Action? clicked = null,
        string face = Cream,
        float size = 100,
        string? caption = null
    )
        : base(name, face, clicked)
    {
        Size = new Vector2(size);
        Icon = Add(new Image(icon) { Size = Size * 0.64f, Y = -size * 0.06f });
        // At size 100 the caption sits 41 below the middle and may be 120 wide, wider than the
        // disc. Without one, Caption stays null.
        if (caption is not null)
            Caption = Add(new Label(caption, TextStyles.Outlined(22)) { Y = size * 0.41f, MaxWidth = size * 1.2f });
    }

    public Image Icon { get; }
    public Label? Caption { get; }
}
