using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// The backdrop: what lies beneath a popup's dim, kept as pixels of their own and drawn again only where it changes.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>What is kept as the backdrop reaches into the popup up to the first entry that changed in any of this many frames.</summary>
    private const int FramesOfQuiet = 30;

    /// <summary>
    /// A backdrop is drawn anew once what lies beneath the dim has changed in part only, not whole, for this many
    /// frames: one that changes whole in every frame is cheaper drawn than drawn and copied. One taken from the frame
    /// before, which shows what lies beneath but where it changed, costs little more than the copy.
    /// </summary>
    private const int FramesOfCalm = 2;

    /// <summary>From the dimming canvas on, how many entries stayed as they were, in each of the last frames.</summary>
    private readonly int[] changesAbove = new int[FramesOfQuiet];

    /// <summary>Where the newest frame changed beneath the dim.</summary>
    private readonly Damage beneath = new();

    /// <summary>Where the backdrop's pixels are older than what lies beneath the dim: what it must draw again.</summary>
    private readonly Damage stale = new();

    /// <summary>Where what lies beneath the dim differs from the whole of the frame before, popups and all.</summary>
    private readonly Damage sinceShown = new();

    /// <summary>Apart from the frame's own, since the backdrop is drawn again while the frame keeps its ring.</summary>
    private readonly MarginRing backdropRing = new();

    private SKBitmap? backdropPixels;
    private SKSurface? backdropSurface;
    private SKImage? backdrop;

    /// <summary>
    /// The memory of a backdrop let go while a popup still dims, for the next: memory that is new is slow to fill the
    /// first time, at 2560x1440 by half of what a popup's first frame takes to draw.
    /// </summary>
    private SKBitmap? spareMemory;

    /// <summary>How many entries from the dimming canvas on the backdrop holds, past all that lies beneath it.</summary>
    private int backdropAbove;
    private int framesChangedInPart;

    /// <summary>Whether the canvas being drawn holds the frame before, which a backdrop may be taken from.</summary>
    private bool holdsFrameBefore;

    /// <summary>How many of the frame's first entries the backdrop holds.</summary>
    private int BackdropEnd => frame.BackdropEnd + backdropAbove;

    /// <summary>
    /// Notes where the newest frame changed beneath the dim, to be drawn again into the backdrop. A backdrop whose
    /// entries in the popup changed, or that may hold a stand-in, is let go.
    /// </summary>
    private void FollowChangesBeneath(bool showedStandIns)
    {
        framesChangedInPart = beneath.IsWhole ? 0 : framesChangedInPart + 1;
        if (backdrop is null)
            return;
        if (showedStandIns || beneath.IsWhole || frame.FirstChangedAbove < backdropAbove)
            LetGoOfBackdrop(keepsMemory: true);
        else
            stale.Add(beneath);
    }

    /// <summary>
    /// The backdrop's pixels, brought up to date now, or null where there is none. The backdrop is all that lies beneath
    /// a popup, and in the popup all before its first motion, where none of that has changed for a while: each frame
    /// then copies it rather than draws it, however much of the screen the popup in front changes, and what changes
    /// beneath is drawn again into it only where it changed. A window drawn through a GPU keeps none: its draws are
    /// cheap, and copying memory to it is not.
    /// </summary>
    /// <remarks>
    /// A popup that opens finds what lies beneath it on the screen already: the backdrop is taken from the frame
    /// before and drawn again only where that differs, so that the popup's first frame costs what it changes.
    /// </remarks>
    private SKImage? Backdrop(SKCanvas canvas)
    {
        if (frame.BackdropEnd == 0 || canvas.Context is not null || lastSetting.Screen.X * lastSetting.Screen.Y < 1)
        {
            LetGoOfBackdrop();
            return null;
        }
        int above = changesAbove.Min();
        if (backdropSurface is null)
        {
            if (FrameBefore(canvas) is { } before)
                TakeBackdrop(before, above);
            else if (framesChangedInPart >= FramesOfCalm)
                MakeBackdrop(above);
            else
                return null;
        }
        else if (!stale.IsEmpty || above > backdropAbove)
            UpdateBackdrop(above);
        else
            return backdrop;
        painter.Begin(canvas, runtime.Camera.ScreenSize, density);
        // Made anew over the same pixels, so that nothing drawn from the picture before is taken for it.
        backdrop?.Dispose();
        using var pixels = backdropPixels!.PeekPixels();
        return backdrop = SKImage.FromPixels(pixels);
    }

    /// <summary>The pixels of the frame before on the canvas, where they differ from what lies beneath only in part.</summary>
    private SKPixmap? FrameBefore(SKCanvas canvas)
    {
        if (!holdsFrameBefore || sinceShown.IsWhole)
            return null;
        var frameBefore = canvas.Surface?.PeekPixels();
        if (
            frameBefore is { } held
            && (held.Width, held.Height) == ((int)lastSetting.Screen.X, (int)lastSetting.Screen.Y)
        )
            return held;
        frameBefore?.Dispose();
        return null;
    }

    private void MakeBackdrop(int above)
    {
        var own = NewBackdrop().Canvas;
        own.Clear(Bars);
        painter.Begin(own, runtime.Camera.ScreenSize, density);
        backdropAbove = above;
        DrawEntries(own, 0, BackdropEnd, [], everything: true);
        stale.Reset(lastSetting.Screen);
    }

    /// <summary>
    /// Copies the frame before, which shows all that lies beneath the dim but where it differs, and draws that again
    /// with the popup's entries at rest.
    /// </summary>
    private void TakeBackdrop(SKPixmap frameBefore, int above)
    {
        using (frameBefore)
        {
            NewBackdrop();
            frameBefore.ReadPixels(backdropPixels!.Info, backdropPixels.GetPixels(), backdropPixels.RowBytes);
        }
        backdropAbove = 0;
        stale.Reset(lastSetting.Screen);
        stale.Add(sinceShown);
        UpdateBackdrop(above);
    }

    private SKSurface NewBackdrop()
    {
        // Opaque, as all it holds is drawn over the bars: copied to the frame, its rows are moved, not blended.
        var info = new SKImageInfo(
            (int)lastSetting.Screen.X,
            (int)lastSetting.Screen.Y,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Opaque
        );
        backdropPixels = spareMemory?.Info == info ? spareMemory : new SKBitmap(info);
        if (spareMemory != backdropPixels)
            spareMemory?.Dispose();
        spareMemory = null;
        return backdropSurface = SKSurface.Create(info, backdropPixels.GetPixels(), backdropPixels.RowBytes);
    }

    /// <summary>
    /// Draws again what changed beneath the dim, as the frame's parts are drawn: with a clip a ring further out and
    /// the ring put back. Then the popup's entries that have come to rest since are drawn over it all.
    /// </summary>
    private void UpdateBackdrop(int above)
    {
        var own = backdropSurface!.Canvas;
        painter.Begin(own, runtime.Camera.ScreenSize, density);
        if (!stale.IsEmpty)
        {
            bool isWhole = stale.IsWhole || !backdropRing.Keep(own, stale.Parts, lastSetting.Screen);
            int outer = own.Save();
            if (!isWhole)
                ClipToParts(own, backdropRing.Grown);
            own.Clear(Bars);
            DrawEntries(own, 0, BackdropEnd, backdropRing.Grown, everything: isWhole);
            own.RestoreToCount(outer);
            if (!isWhole)
                backdropRing.PutBack(own);
            stale.Reset(lastSetting.Screen);
        }
        if (above > backdropAbove)
        {
            int from = BackdropEnd;
            backdropAbove = above;
            DrawEntries(own, from, BackdropEnd, [], everything: true);
        }
    }

    /// <param name="keepsMemory">Whether its memory is kept for the next, as while what lies beneath a dim changes.</param>
    private void LetGoOfBackdrop(bool keepsMemory = false)
    {
        backdrop?.Dispose();
        backdropSurface?.Dispose();
        if (!keepsMemory || backdropPixels is not null)
        {
            spareMemory?.Dispose();
            spareMemory = keepsMemory ? backdropPixels : null;
        }
        if (!keepsMemory)
            backdropPixels?.Dispose();
        (backdrop, backdropSurface, backdropPixels, backdropAbove) = (null, null, null, 0);
    }
}
