/*
 * Builds the targets panel at zero scale with an empty row, and hands its local AddRow to
 * MainGameTarget, which calls it for each target and then scales the panel in and out.
 */
namespace Velmora.Game.Level;

public static class MainGameTargetLayout
{
    private const float Height = 132;
    private const float Margin = 58;

    public static SceneObject Build()
    {
        var rows = new Row(gap: 30) { Y = 4 };
        var panel = new Image("kit/panel")
        {
            Name = "InGameUI",
            Position = new(Stage.Centre.X, 230),
            Scale = Vector2.Zero,
            SliceScale = 0.5f,
            Children =
            {
                rows,
                new Plaque("Targets", 190, 46, teal: true) { Anchor = Anchors.Top },
            },
        };
        panel.Attach(new MainGameTarget { AddRow = AddRow });
        return panel;

        void AddRow(string target, int? amount)
        {
            Sprite icon = TargetIcons.Of(target)!;
            // A null amount marks a ban, which is a bare picture without a number.
            SceneObject row = amount is null
                ? new Image(icon) { Size = new(56) }
                : new Amount(icon, $"{amount}", TextStyles.Plain(40));
            rows.Add(row);
            // Measured after the row has grown: rows 300 wide make the panel 300 + 2 * 58 = 416
            // wide.
            panel.Size = new(rows.Size.X + 2 * Margin, Height);
        }
    }
}
