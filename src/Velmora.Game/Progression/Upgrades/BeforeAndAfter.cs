/*
 * Lays out an icon, a caption and two figures on one card. The constructor leaves both figures
 * empty, and Show fills them in and switches the line on; hiding a line is left to its holder.
 */
using System.Globalization;

namespace Velmora.Game.Progression;

/// <summary>One line of an upgrade's details: a figure as it is, and as it will be.</summary>
public sealed class BeforeAndAfter : Image
{
    private readonly Label before = new("", TextStyles.Plain(36)) { Position = new(50, -2) };
    private readonly Label after = new("", TextStyles.Outlined(42, Palette.DarkGreen)) { Position = new(158, -4) };

    public BeforeAndAfter(Sprite icon, string caption)
        : base("kit/card")
    {
        Size = new Vector2(410, 80);
        Children.Add([
            new Image(icon) { Size = new Vector2(58), X = -164 },
            new Label(caption, TextStyles.Plain(26))
            {
                Pivot = Anchors.Left,
                X = -126,
                MaxWidth = 140,
            },
            before,
            new Image("icons/upgrade")
            {
                Size = new Vector2(40),
                X = 102,
                Rotation = 90,
            },
            after,
        ]);
    }

    public void Show((float Before, float After) figure)
    {
        // The invariant culture writes 2.5 with a point whatever the device's language, and a
        // whole value such as 3 without decimals. Nothing is rounded here, so the figures should
        // arrive ready to read.
        before.Text = figure.Before.ToString(CultureInfo.InvariantCulture);
        after.Text = figure.After.ToString(CultureInfo.InvariantCulture);
        Active = true;
    }
}
