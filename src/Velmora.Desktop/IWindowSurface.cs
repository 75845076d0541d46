using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws a whole frame and shows it.</summary>
    void Present(Action<SKCanvas> draw, int width, int height);

    /// <summary>Shows the frame that the renderer has found, drawing only its damage where the pixels are kept.</summary>
    /// <param name="whole">Whether the window has lost what it showed, so that all of it must be sent again.</param>
    void Present(Renderer renderer, Damage damage, bool whole, int width, int height);

    /// <summary>Frees the copies that it keeps of images that were drawn.</summary>
    void ForgetImages();
}
