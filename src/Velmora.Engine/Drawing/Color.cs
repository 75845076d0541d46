/*
 * An 8-bit RGBA colour value with helpers that build, blend and fade it, each returning a new
 * colour.
 */
namespace Velmora.Engine.Drawing;

public readonly record struct Color(byte Red, byte Green, byte Blue, byte Alpha = byte.MaxValue)
{
    public static readonly Color White = Hex(0xFFFFFF);
    public static readonly Color Black = Hex(0x000000);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Black at 0, white at 1.</summary>
    public static Color Grey(float level) => Lerp(Black, White, level);

    /// <summary>
    /// Alpha is blended like the other channels, independently of them.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        return new(
            Mix(from.Red, to.Red),
            Mix(from.Green, to.Green),
            Mix(from.Blue, to.Blue),
            Mix(from.Alpha, to.Alpha)
        );

        // Clamping keeps the result within a byte, so amounts outside 0 to 1 give an end colour;
        // halfway from 0 to 255 is 127.5, rounded to 128.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { Alpha = (byte)MathF.Round(Alpha * Math.Clamp(opacity, 0, 1)) };
}
