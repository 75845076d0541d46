using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Game.Core;
using Velmora.Tests.Engine;
using static SDL.SDL3;

namespace Velmora.Tests.Desktop;

/// <summary>
/// The desktop window's loop and pixels, in SDL's window in memory, which needs no display: what it shows after a
/// resize is what a whole frame of the new size shows.
/// </summary>
public sealed unsafe class WindowTests : IDisposable
{
    private static readonly (int Width, int Height) Resized = (800, 450);

    private readonly BareEngine engine = new();
    private readonly Box moving;

    public WindowTests()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        moving = engine.Add(new Box(Color.White) { Position = new(300, 300), Size = new(80, 80) });
        engine.Add(
            new Box(Palette.Cocoa)
            {
                Position = Stage.Centre,
                Size = new(600, 300),
                CornerRadius = 40,
            }
        );
        engine.Add(new Label("A window of its own", TextStyles.Outlined(60)) { Position = new(667, 200) });
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// SDL makes the window's pixels again at each new size, and a surface made again can take the very place of the
    /// one before, with pixels elsewhere: in memory of its own, the frame is then sent whole, not only its changes.
    /// </summary>
    [Fact]
    public void AFrameDrawnInItsOwnMemoryIsSentWholeToPixelsMadeAgain()
    {
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("Velmora", Resized.Width, Resized.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var renderer = engine.Runtime.Renderer;
        engine.Runtime.Camera.ScreenSize = new(Resized.Width, Resized.Height);
        using (var surface = new SoftwareSurface(window, drawsInOwnMemory: true))
        {
            surface.Present(renderer, renderer.FindChanges(), whole: true, Resized.Width, Resized.Height);
            var shown = SDL_GetWindowSurface(window);

            SDL_SetWindowSize(window, Resized.Width + 100, Resized.Height);
            SDL_GetWindowSurface(window);
            SDL_SetWindowSize(window, Resized.Width, Resized.Height);
            Assert.True(SDL_GetWindowSurface(window) == shown, "SDL put the new pixels' surface elsewhere this time.");
            moving.X += 50;
            surface.Present(renderer, renderer.FindChanges(), whole: false, Resized.Width, Resized.Height);

            AssertShowsWholeFrame(window, Resized);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// A window learns its new size while its events are handled, as a player drags its edge: the frame of that turn
    /// is drawn at the new size, not at the size that it had before.
    /// </summary>
    [Fact]
    public void TheTurnThatTakesAResizeDrawsAtTheNewSize()
    {
        using var window = GameWindow.Open("Velmora", "brand/icon", RendererChoice.Software, NullLogger.Instance);
        var loop = new GameLoop(engine.Runtime, window, hasSound: false);
        window.Show(engine.Runtime.Renderer);
        while (!loop.Turn()) { }
        var handle = SDL_GetWindows()![0];
        Assert.NotEqual(new Vector2(Resized.Width, Resized.Height), window.PixelSize);

        // The window changes while SDL gathers the events, which is when a window system tells of a resize.
        var asker = new Thread(() => SDL_RunOnMainThread(&Resize, (nint)handle, wait_complete: false));
        asker.Start();
        asker.Join();
        Thread.Sleep(TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond));
        while (!loop.Turn()) { }

        AssertShowsWholeFrame(handle, Resized);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Resize(nint window) => SDL_SetWindowSize((SDL_Window*)window, Resized.Width, Resized.Height);

    private void AssertShowsWholeFrame(SDL_Window* window, (int Width, int Height) size)
    {
        var shown = SDL_GetWindowSurface(window);
        Assert.Equal(size, (shown->w, shown->h));
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = SKSurface.Create(info);
        engine.Runtime.Renderer.Draw(whole.Canvas);
        using var expected = whole.PeekPixels();
        int differing = 0;
        for (int y = 0; y < size.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)shown->pixels + y * shown->pitch, size.Width);
            var wanted = expected.GetPixelSpan<uint>().Slice(y * size.Width, size.Width);
            for (int x = 0; x < size.Width; x++)
                differing += (row[x] & 0xFFFFFF) == (wanted[x] & 0xFFFFFF) ? 0 : 1;
        }
        Assert.True(differing == 0, $"{differing} of the window's pixels differ from a whole frame.");
    }
}
