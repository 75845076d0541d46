namespace Velmora.Desktop;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Renderer renderer, int width, int height);
}
