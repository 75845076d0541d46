namespace Velmora.Game.Core;

/// <summary>The game's type: titles 42 to 56, main buttons 48 to 64, numbers 25 to 38, labels 20 to 29.</summary>
public static class TextStyles
{
    private static readonly Font Display = new("LilitaOne-Regular.ttf");
    private static readonly Font Reading = new("Fredoka-Medium.ttf");

    /// <summary>White with an outline, for coloured surfaces and scenery. Give the surface's darkest hue.</summary>
    public static TextStyle Outlined(float size, Color? outline = null) =>
        new(Display, size, Color.White, outline ?? Palette.Cocoa);

    /// <summary>Headings and numbers on cream.</summary>
    public static TextStyle Plain(float size, Color? color = null) => new(Display, size, color ?? Palette.Cocoa);

    public static TextStyle Sentence(float size, Color? color = null) => new(Reading, size, color ?? Palette.Cocoa);
}
