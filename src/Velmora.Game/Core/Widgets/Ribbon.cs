namespace Velmora.Game.Core;

/// <summary>The arched red banner that carries a title.</summary>
public sealed class Ribbon : Image
{
    /// <param name="wide">820 px across rather than 560.</param>
    public Ribbon(string title, float scale = 1, bool wide = false)
        : base(wide ? "kit/ribbon-wide" : "kit/ribbon")
    {
        Size *= scale;
        var style = TextStyles.Outlined(52 * scale, Palette.DarkRed) with { ArchRadius = (wide ? 2000 : 1150) * scale };
        Title = Add(
            new Label(title, style)
            {
                Anchor = Anchors.Top,
                Y = (wide ? 55 : 50) * scale,
                MaxWidth = Size.X * 0.68f,
            }
        );
    }

    public Label Title { get; }
}
