namespace Velmora.Game.Core;

/// <summary>Sentences that wrap, and shrink if they must, within a box.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string text, Vector2 box, float size = 28, Color? color = null)
        : base(text, TextStyles.Sentence(size, color)) => (MaxWidth, MaxHeight, Wraps) = (box.X, box.Y, true);
}
