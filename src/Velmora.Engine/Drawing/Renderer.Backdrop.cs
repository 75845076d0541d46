using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>The backdrop: what lies beneath a popup's dim, kept as pixels while it stays as it is.</summary>
public sealed partial class Renderer
{
    /// <summary>
    /// What is kept as the backdrop reaches up to the first entry that changed in any of this many frames: beneath a
    /// popup, and in it up to the first of its motions.
    /// </summary>
    private const int FramesOfQuiet = 30;

    /// <summary>
    /// What lies beneath a canvas that dims it, drawn once while it stays as it is: each frame then copies it rather
    /// than draws it, however much of the screen the popup in front changes.
    /// </summary>
    private readonly int[] firstChanges = new int[FramesOfQuiet];
    private SKImage? backdrop;
    private int backdropEnd;

    /// <summary>
    /// The backdrop's pixels, drawn now if they are not yet, or null where there is none or it moves. The backdrop is
    /// all that lies beneath a popup, and in the popup all before its first motion, where none of it has changed for a
    /// while: one that changes in every frame is cheaper drawn than drawn and copied. A window drawn through a GPU keeps
    /// none: its draws are cheap, and copying memory to it is not.
    /// </summary>
    private SKImage? Backdrop(SKCanvas canvas)
    {
        if (frame.BackdropEnd == 0 || canvas.Context is not null || lastSetting.Screen.X * lastSetting.Screen.Y < 1)
        {
            LetGoOfBackdrop();
            return null;
        }
        // Beneath the popup, two frames alike are enough; in it, what keeps still over a while.
        int quietEnd = firstChanges.Min();
        int calmEnd = Math.Min(
            firstChanges[(frameCount - 1 + FramesOfQuiet) % FramesOfQuiet],
            firstChanges[(frameCount - 2 + FramesOfQuiet) % FramesOfQuiet]
        );
        int end =
            quietEnd >= frame.BackdropEnd ? quietEnd
            : calmEnd >= frame.BackdropEnd ? frame.BackdropEnd
            : 0;
        if (backdrop is not null && end <= backdropEnd)
            return backdrop;
        LetGoOfBackdrop();
        if (end == 0)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo((int)lastSetting.Screen.X, (int)lastSetting.Screen.Y));
        var own = surface.Canvas;
        own.Clear(Bars);
        painter.Begin(own, runtime.Camera.ScreenSize, density);
        DrawEntries(own, 0, end, [], everything: true);
        painter.Begin(canvas, runtime.Camera.ScreenSize, density);
        backdropEnd = end;
        return backdrop = surface.Snapshot();
    }

    private void LetGoOfBackdrop()
    {
        backdrop?.Dispose();
        (backdrop, backdropEnd) = (null, 0);
    }
}
