/*
 * Draws a coloured button whose row of icon and text is sized from the button's height. Both the
 * face and the on/off state end in ShowFace, which picks the sprite and the label's outline
 * together, so that the two match. The chosen face is kept while the button is off and returns
 * when it is on again.
 */
namespace Velmora.Game.Core;

/// <summary>The face of a <see cref="PillButton"/>. Each screen has one green action.</summary>
public sealed record Pill(string Sprite, Color Outline)
{
    public static readonly Pill Green = new("kit/button-green", Palette.DarkGreen);
    public static readonly Pill Orange = new("kit/button-orange", Palette.DarkOrange);
    public static readonly Pill Teal = new("kit/button-teal", Palette.DarkTeal);
    public static readonly Pill Blue = new("kit/button-blue", Palette.DarkBlue);
    public static readonly Pill Grey = new("kit/button-grey", Palette.DarkGrey);
}

/// <summary>A rounded button with a text and perhaps an icon. It is named after its text, and grey while it is off.</summary>
public sealed class PillButton : Button
{
    public PillButton(string text, Pill face, Vector2 size, Action? clicked = null, Sprite? icon = null)
        : base(text, clicked: clicked)
    {
        Size = size;
        float iconSize = icon is null ? 0 : size.Y * 0.58f;
        Icon = new Image(icon) { Size = new Vector2(iconSize), Active = icon is not null };
        // What the icon and the side margins leave: at 220 by 96 without an icon, 220 - 52.8 =
        // 167.2.
        Label = new Label(text, TextStyles.Outlined(size.Y * 0.46f)) { MaxWidth = size.X - size.Y * 0.55f - iconSize };
        Add(new Row(gap: size.Y * 0.09f) { Y = -size.Y * 0.08f, Children = { Icon, Label } });
        // Comes after Label is set, since the setter restyles the label at once.
        Face = face;
    }

    public Label Label { get; }
    public Image Icon { get; }

    public Pill Face
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            if (base.Interactable == value)
                return;
            base.Interactable = value;
            ShowFace();
        }
    }

    private void ShowFace()
    {
        // Grey is only shown, not stored in Face, so a face set while the button is off appears
        // once it is on.
        var shown = Interactable ? Face : Pill.Grey;
        Sprite = shown.Sprite;
        Label.Style = Label.Style with { Outline = shown.Outline };
    }
}
