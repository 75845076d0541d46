using System.Globalization;

namespace Velmora.Engine.Ui;

/// <summary>
/// Shows a text and is exactly as large as it. The text wraps or shrinks to stay within its limits and never clips.
/// Lines are aligned as the pivot is: a label with its pivot on the left is flush left.
/// </summary>
public class Label(string text, TextStyle style) : SceneObject
{
    private TextBlock? block;
    private long? number;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, block, number) = (value, null, null);
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                (field, block) = (value, null);
        }
    } = style;

    public float MaxWidth { get; init; } = float.PositiveInfinity;
    public float MaxHeight { get; init; } = float.PositiveInfinity;

    /// <summary>Whether a text that is too wide breaks into lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>How many characters show, for typing a text out without its lines moving.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public override Vector2 Size
    {
        get => Block.Size;
        set => throw new InvalidOperationException("A label is as large as its text; set MaxWidth or MaxHeight.");
    }

    private TextBlock Block => block ??= new TextBlock(Text, Style, new Vector2(MaxWidth, MaxHeight), Wraps);

    /// <summary>Shows a number. It costs nothing while the number stays the same, so it can be called every step.</summary>
    public void ShowNumber(long value)
    {
        if (number == value)
            return;
        Text = value.ToString(CultureInfo.InvariantCulture);
        number = value;
    }

    protected internal override Look? Look =>
        Text.Length > 0
            ? new Look(
                Painter.TextArea(Block),
                HashCode.Combine(Block, Pivot.X, Math.Min(VisibleCharacters, Text.Length))
            )
            : null;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.DrawText(Block, Pivot.X + 0.5f, Math.Min(VisibleCharacters, Text.Length));
    }
}
