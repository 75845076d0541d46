using SkiaSharp;

namespace Velmora.Tests.Engine;

/// <summary>How far two frames of the same size are apart, pixel by pixel.</summary>
internal static class FrameDifference
{
    /// <summary>By how many levels a smooth edge may come out otherwise when drawn in another way.</summary>
    public const int SmoothEdges = 8;

    /// <summary>By how many levels the channels of two frames differ at most, and how many pixels differ by more than smooth edges may.</summary>
    public static (int Worst, int Off) Of(SKSurface one, SKSurface other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var (worst, off) = (0, 0);
        for (int i = 0; i < left.Length; i += 4)
        {
            int most = 0;
            for (int channel = 0; channel < 4; channel++)
                most = Math.Max(most, Math.Abs(left[i + channel] - right[i + channel]));
            (worst, off) = (Math.Max(worst, most), off + (most > SmoothEdges ? 1 : 0));
        }
        return (worst, off);
    }
}
