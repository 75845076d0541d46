using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using Velmora.Game.Core;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// The native window, drawn through GL where a graphics card runs it, and in memory where GL is absent or only a
/// rasteriser in software, which costs twice as much as drawing in memory.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;
    private const int IconSize = 128;

    /// <summary>The switch for the X input extension, which the bindings do not name.</summary>
    private const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>What drivers call GL that runs on the processor.</summary>
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "software"];

    private readonly SDL_Window* handle;
    private readonly IWindowSurface surface;
    private readonly Task<SKImage> icon;

    private GameWindow(SDL_Window* handle, IWindowSurface surface, Task<SKImage> icon)
    {
        this.icon = icon;
        this.handle = handle;
        this.surface = surface;
    }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public static GameWindow Open(string title, Sprite icon, RendererChoice choice, ILogger logger)
    {
        NativeHeap.MakeThrifty();

        // The first sprite takes long to parse, as does setting up GL: the two go on side by side.
        var iconPixels = Task.Run(() => Renderer.Rasterise(icon, IconSize));
        StartVideo(title);
        var window = choice switch
        {
            RendererChoice.Software => OpenInSoftware(title, iconPixels, "VELMORA_RENDERER asks for it", logger),
            RendererChoice.Gl => OpenWithGl(title, iconPixels, ", as VELMORA_RENDERER asks", logger),
            _ => GlProbe.Ask() switch
            {
                null => OpenInSoftware(title, iconPixels, "no OpenGL", logger),
                var renderer when IsSoftwareRasteriser(renderer) => OpenInSoftware(
                    title,
                    iconPixels,
                    $"GL is a rasteriser in software ({renderer})",
                    logger
                ),
                _ => OpenWithGl(title, iconPixels, "", logger),
            },
        };
        window.FitToDisplay();
        SDL_StartTextInput(window.handle);
        return window;
    }

    /// <summary>Draws before it shows, as SDL may replace the window when it is first drawn to in software.</summary>
    public void Show(Renderer renderer)
    {
        Present(renderer.Draw, PixelSize);
        SetIcon();
        SDL_ShowWindow(handle);
    }

    /// <summary>Asks for a size in pixels and waits until the window has it.</summary>
    public void Resize(int width, int height)
    {
        float density = SDL_GetWindowPixelDensity(handle);
        SDL_SetWindowSize(handle, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(handle);
    }

    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(handle);

    public void Present(Action<SKCanvas> draw, Vector2 size) => surface.Present(draw, (int)size.X, (int)size.Y);

    public void Present(Renderer renderer, Damage damage, bool whole, Vector2 size) =>
        surface.Present(renderer, damage, whole, (int)size.X, (int)size.Y);

    public void ForgetImages() => surface.ForgetImages();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    internal static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Through the X input extension a click whose press and release share one instant, as a synthetic click's or
        // a quick tap's do, arrives twice, and a tap on a switch undoes itself. Nothing here needs the extension: the
        // X server hands on a touch as the left button.
        SDL_SetHint(X11InputExtension, "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
    }

    private static GameWindow OpenWithGl(string title, Task<SKImage> icon, string reason, ILogger logger)
    {
        GlSurface.RequestAttributes();
        var handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlSurface.TryCreate(handle) is { } surface)
        {
            logger.LogInformation("Drawing through GL on {Renderer}{Reason}", GlSurface.ReadRendererName(), reason);
            return new GameWindow(handle, surface, icon);
        }
        string? failure = SDL_GetError();
        if (handle is not null)
            SDL_DestroyWindow(handle);
        return OpenInSoftware(title, icon, $"no OpenGL ({failure})", logger);
    }

    private static bool IsSoftwareRasteriser(string renderer) =>
        SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static GameWindow OpenInSoftware(string title, Task<SKImage> icon, string reason, ILogger logger)
    {
        logger.LogInformation("Drawing in software: {Reason}", reason);

        // Otherwise SDL may copy the frame to the window through GL, and pay the rasteriser that this path avoids.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(title, 0);
        return handle is null
            ? throw new NoDisplayException(SDL_GetError())
            : new GameWindow(handle, new SoftwareSurface(handle), icon);
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            title,
            OpeningWidth,
            OpeningHeight,
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    /// <summary>X11 and Windows size windows in pixels, so on a scaled display the window has to grow by itself.</summary>
    private void FitToDisplay()
    {
        float scale = SDL_GetWindowDisplayScale(handle) / SDL_GetWindowPixelDensity(handle);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &usable))
            scale = MathF.Min(scale, MathF.Min((float)usable.w / OpeningWidth, (float)usable.h / OpeningHeight));
        SDL_SetWindowMinimumSize(handle, OpeningWidth / 2, OpeningHeight / 2);
        SDL_SetWindowSize(handle, (int)(OpeningWidth * scale), (int)(OpeningHeight * scale));
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon()
    {
        using var image = icon.Result;
        var pixels = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(
            new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            pixels->pixels,
            pixels->pitch
        );
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
