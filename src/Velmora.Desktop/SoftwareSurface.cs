using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Draws in memory and shows that in the window. Where the window's own pixels are laid out as Skia's, it draws
/// straight into them; otherwise into memory of its own, copied to the window in the window's format. The pixels stay
/// from one frame to the next, so a frame draws and sends only what changed.
/// </summary>
/// <param name="drawsInOwnMemory">Whether it keeps to its own memory even where it could draw into the window's.</param>
internal sealed unsafe class SoftwareSurface(SDL_Window* window, bool drawsInOwnMemory = false) : IWindowSurface
{
    /// <summary>The window's pixels that the canvas draws into, when it draws into them.</summary>
    private WindowPixels drawnOn;

    /// <summary>The memory that the canvas draws into otherwise.</summary>
    private SDL_Surface* frame;

    /// <summary>The window's pixels that <see cref="frame"/> was last copied to whole.</summary>
    private WindowPixels shownOn;
    private SKSurface? surface;

    public void Present(Action<SKCanvas> draw, int width, int height)
    {
        draw(CanvasOf(width, height, out _));
        SendWhole();
    }

    public void Present(Renderer renderer, Damage damage, bool whole, int width, int height)
    {
        var canvas = CanvasOf(width, height, out bool isNew);
        var onWindow = SDL_GetWindowSurface(window);
        whole |= isNew || damage.IsWhole || (frame != null && WindowPixels.Of(onWindow) != shownOn);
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
            if (frame != null)
                SDL_BlitSurface(frame, &parts[i], onWindow, &parts[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, parts, damage.Parts.Count);
    }

    public void ForgetImages() { }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(frame);
        frame = null;
        drawnOn = default;
        shownOn = default;
    }

    private static bool IsLaidOutAsSkia(SDL_Surface* pixels) =>
        pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>
    /// The window's pixels are made again when it changes size, and new memory holds no frame yet: either is new, and
    /// must be drawn whole.
    /// </summary>
    private SKCanvas CanvasOf(int width, int height, out bool isNew)
    {
        var onWindow = SDL_GetWindowSurface(window);
        bool drawsOnWindow =
            !drawsInOwnMemory
            && onWindow != null
            && onWindow->w == width
            && onWindow->h == height
            && IsLaidOutAsSkia(onWindow);
        isNew =
            surface is null
            || (
                drawsOnWindow
                    ? WindowPixels.Of(onWindow) != drawnOn
                    : frame == null || frame->w != width || frame->h != height
            );
        if (!isNew)
            return surface!.Canvas;

        Dispose();
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888);
        if (drawsOnWindow)
        {
            drawnOn = WindowPixels.Of(onWindow);
            surface = SKSurface.Create(info, onWindow->pixels, onWindow->pitch);
        }
        else
        {
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(info, frame->pixels, frame->pitch);
        }
        return surface.Canvas;
    }

    private void SendWhole()
    {
        if (frame != null)
        {
            var onWindow = SDL_GetWindowSurface(window);
            shownOn = WindowPixels.Of(onWindow);
            SDL_BlitSurface(frame, null, onWindow, null);
        }
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Which pixels the window has. SDL makes them again at each new size, and may make them again at the very place
    /// of the ones before: the surface, its memory and its row length are all compared, and so are its properties,
    /// which SDL numbers anew for every surface, so that pixels made again in the same memory are told apart too.
    /// </summary>
    private readonly record struct WindowPixels(nint Surface, nint Memory, int Pitch, SDL_PropertiesID Properties)
    {
        public static WindowPixels Of(SDL_Surface* pixels) =>
            pixels == null
                ? default
                : new((nint)pixels, pixels->pixels, pixels->pitch, SDL_GetSurfaceProperties(pixels));
    }
}
