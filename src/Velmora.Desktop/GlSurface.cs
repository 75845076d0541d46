/*
 * Draws frames through an OpenGL context that Skia renders into. The order is fixed:
 * RequestAttributes, then creation of the window, then TryCreate, which leaves its context current
 * for ReadRendererName and the drawing. Both forms of Present take a canvas from CanvasOf, draw on
 * it and finish in Swap. The Skia target and surface live from frame to frame and are rebuilt only
 * for a new size.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 128 * 1024 * 1024;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);
        // Asks for swaps in step with the display's refresh, so Swap may block its caller.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// On null the context made here is already destroyed, but the window is still the caller's to
    /// destroy.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out a pointer for any name, and Skia crashes when it calls the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlSurface(window, gl, context);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>What draws for the current context, as the driver names it: a graphics card, or a rasteriser in software.</summary>
    public static string ReadRendererName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "";
    }

    public void Present(Action<SKCanvas> draw, int width, int height)
    {
        draw(CanvasOf(width, height));
        Swap();
    }

    /// <summary>The back buffer holds no frame worth keeping after a swap, so the whole frame is drawn.</summary>
    public void Present(Renderer renderer, Damage damage, bool whole, int width, int height)
    {
        renderer.DrawFound(CanvasOf(width, height), whole: true);
        Swap();
    }

    /// <summary>
    /// Passing false takes in cached textures with content, not just scratch ones; resources still
    /// in use stay.
    /// </summary>
    public void ForgetImages() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>
    /// Skia's objects go while the GL context that they use still exists. The window is left to its
    /// owner, which destroys it afterwards.
    /// </summary>
    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private SKCanvas CanvasOf(int width, int height)
    {
        // A null target makes the first comparison true, so Height is read only from a real one.
        // Going from 1280x720 to 1280x800 passes the width test and rebuilds on the height.
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            // GL counts rows from the bottom, so another origin would show the frame upside down.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    private void Swap()
    {
        // Skia queues its drawing; without the flush the swap could show a frame that lacks some
        // of it.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
