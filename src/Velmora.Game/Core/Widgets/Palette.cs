namespace Velmora.Game.Core;

public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Butter = Color.Hex(0xFFD66B);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Tomato = Color.Hex(0xEE5A43);
    public static readonly Color Berry = Color.Hex(0xE8538A);
    public static readonly Color Leaf = Color.Hex(0x6CC24A);
    public static readonly Color Teal = Color.Hex(0x2BB5A8);
    public static readonly Color Sky = Color.Hex(0x7CCBF2);
    public static readonly Color Plum = Color.Hex(0x7A4FB5);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color Steel = Color.Hex(0xC9D3DC);
    public static readonly Color Cocoa = Color.Hex(0x4A2618);

    // The darkest hue of each surface, for the outline of text that stands on it.
    public static readonly Color DarkRed = Color.Hex(0x7E1F1B);
    public static readonly Color DarkGreen = Color.Hex(0x24641F);
    public static readonly Color DarkOrange = Color.Hex(0x8F3C0C);
    public static readonly Color DarkTeal = Color.Hex(0x0E5755);
    public static readonly Color DarkBlue = Color.Hex(0x17467F);
    public static readonly Color DarkGrey = Color.Hex(0x4B5563);

    /// <summary>Laid over the screen behind a popup or around a spotlight.</summary>
    public static readonly Color Dim = Color.Hex(0x3A1B4D).Faded(0.7f);
}
