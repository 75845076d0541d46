using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Steps the game sixty times a second whatever the monitor does. After each batch of steps it draws what changed on
/// the screen, if anything did: a still screen costs only its steps.
/// </summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, bool hasSound)
{
    /// <summary>SDL's own wait for events polls a thousand times a second while no window is showing: then the loop naps.</summary>
    private static readonly TimeSpan IdleNap = TimeSpan.FromMilliseconds(100);

    private readonly InputTranslator input = new(runtime.Input, window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StepPacer pacer = new(runtime, hearsSound: hasSound);
    private int artReleases;
    private bool isMinimised;
    private bool isExposed;
    private bool isClosed;

    /// <summary>Whether an event has come since the window's size was last read, as one does with every resize.</summary>
    private bool hasHeard = true;

    /// <summary>How many frames have been sent to the window, and how many of its pixels they drew.</summary>
    public long FramesSent { get; private set; }

    public long PixelsSent { get; private set; }

    public void Run(QuitSignals quitSignals)
    {
        while (!isClosed && !quitSignals.WasRaised)
            Turn();
    }

    /// <summary>
    /// Takes the steps that are due, shows what they changed and says whether any were due. Otherwise it waits a little.
    /// </summary>
    public bool Turn()
    {
        // The wait takes in the window's events first, as a turn would: one with no step due waits at once.
        if (!isMinimised && !pacer.IsDue(clock.Elapsed))
        {
            AwaitStepOrEvent();
            return false;
        }

        // A window learns of a resize among its events, so its size is read after them: the frame drawn is that size.
        // Asking for it costs as much as a step of a still screen, and without an event it has not changed.
        HandleEvents();
        if (hasHeard)
            runtime.Camera.ScreenSize = window.PixelSize;
        hasHeard = false;
        if (!isMinimised && pacer.TakeDueSteps(clock.Elapsed) > 0)
        {
            if (runtime.Renderer.ArtReleases != artReleases)
                HandBackReleasedArt();
            var damage = runtime.Renderer.FindChanges();
            if (!damage.IsEmpty || isExposed)
                Present(damage);
            isExposed = false;
            pacer.Shown(clock.Elapsed);
            return true;
        }
        if (isMinimised)
            Thread.Sleep(IdleNap);
        else
            AwaitStepOrEvent();
        return false;
    }

    /// <summary>
    /// Waits until the next step is due, or until the player does something. What comes is taken in while there is
    /// time to spare rather than at the start of the next turn, where the window's own handling of a click, several
    /// milliseconds on a busy display, would send that frame late.
    /// </summary>
    private void AwaitStepOrEvent()
    {
        int milliseconds = (int)Math.Max(1, (pacer.NextStepAt - clock.Elapsed).TotalMilliseconds);
        SDL_Event happened;
        if (SDL_WaitEventTimeout(&happened, milliseconds))
            Handle(happened);
    }

    private void Present(Damage damage)
    {
        var screen = runtime.Camera.ScreenSize;
        window.Present(runtime.Renderer, damage, isExposed, screen);
        FramesSent++;
        if (isExposed)
            PixelsSent += (long)(screen.X * screen.Y);
        else
            foreach (var part in damage.Parts)
                PixelsSent += (long)part.Width * part.Height;
    }

    /// <summary>
    /// Comes when a scene has been left or hidden behind the loading screen: the moments at which much has just become
    /// garbage, and at which a slow frame is not seen.
    /// </summary>
    private void HandBackReleasedArt()
    {
        artReleases = runtime.Renderer.ArtReleases;
        window.ForgetImages();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(in SDL_Event happened)
    {
        hasHeard = true;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                input.Translate(happened);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (isMinimised == minimised)
            return;
        isMinimised = minimised;
        pacer.Restart(clock.Elapsed);
        runtime.SetPaused(minimised);
    }
}
