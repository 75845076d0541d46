using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws into memory and copies that to the window, whatever the window's pixel format is.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;

    public void Present(Action<SKCanvas> draw, int width, int height)
    {
        if (surface is null || frame->w != width || frame->h != height)
        {
            Dispose();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888),
                frame->pixels,
                frame->pitch
            );
        }
        draw(surface.Canvas);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void ForgetImages() { }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
