/*
 * Converts the engine's drawing values to SkiaSharp's, component by component.
 */
using SkiaSharp;

namespace Velmora.Engine.Drawing;

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    /// <summary>
    /// SKMatrix takes its values row by row, so M31 and M32 end the rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
