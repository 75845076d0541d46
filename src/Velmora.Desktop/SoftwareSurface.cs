using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Draws into memory and copies that to the window, whatever the window's pixel format is. The pixels stay from one
/// frame to the next, so a frame draws and sends only what changed.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SDL_Surface* shownOn;
    private SKSurface? surface;

    public void Present(Action<SKCanvas> draw, int width, int height)
    {
        draw(CanvasOf(width, height));
        SendWhole();
    }

    public void Present(Renderer renderer, Damage damage, bool whole, int width, int height)
    {
        var canvas = CanvasOf(width, height);
        whole |= SDL_GetWindowSurface(window) != shownOn || damage.IsWhole;
        renderer.DrawFound(canvas, whole);
        if (whole)
        {
            SendWhole();
            return;
        }
        var parts = stackalloc SDL_Rect[damage.Parts.Count];
        for (int i = 0; i < damage.Parts.Count; i++)
        {
            var part = damage.Parts[i];
            parts[i] = new SDL_Rect
            {
                x = part.Left,
                y = part.Top,
                w = part.Width,
                h = part.Height,
            };
            SDL_BlitSurface(frame, &parts[i], shownOn, &parts[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, parts, damage.Parts.Count);
    }

    public void ForgetImages() { }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }

    /// <summary>A new size means new memory, which holds no frame yet.</summary>
    private SKCanvas CanvasOf(int width, int height)
    {
        if (surface is null || frame->w != width || frame->h != height)
        {
            Dispose();
            shownOn = null;
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888),
                frame->pixels,
                frame->pitch
            );
        }
        return surface.Canvas;
    }

    /// <summary>The window's surface is made again when the window changes size, and then holds nothing.</summary>
    private void SendWhole()
    {
        shownOn = SDL_GetWindowSurface(window);
        SDL_BlitSurface(frame, null, shownOn, null);
        SDL_UpdateWindowSurface(window);
    }
}
