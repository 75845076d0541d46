using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Action<SKCanvas> draw, int width, int height);

    /// <summary>Frees the copies that it keeps of images that were drawn.</summary>
    void ForgetImages();
}
