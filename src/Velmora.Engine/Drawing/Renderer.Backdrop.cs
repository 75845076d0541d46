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
    /// A backdrop is kept once what lies beneath the dim has changed in part only, not whole, for this many frames: one
    /// that changes whole in every frame is cheaper drawn than drawn and copied.
    /// </summary>
    private const int FramesOfCalm = 2;

    /// <summary>From the dimming canvas on, how many entries stayed as they were, in each of the last frames.</summary>
    private readonly int[] changesAbove = new int[FramesOfQuiet];

    /// <summary>Where the newest frame changed beneath the dim.</summary>
    private readonly Damage beneath = new();

    /// <summary>Where the backdrop's pixels are older than what lies beneath the dim: what it must draw again.</summary>
    private readonly Damage stale = new();

    /// <summary>Apart from the frame's own, since the backdrop is drawn again while the frame keeps its ring.</summary>
    private readonly MarginRing backdropRing = new();

    private SKBitmap? backdropPixels;
    private SKSurface? backdropSurface;
    private SKImage? backdrop;

    /// <summary>How many entries from the dimming canvas on the backdrop holds, past all that lies beneath it.</summary>
    private int backdropAbove;
    private int framesChangedInPart;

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
            LetGoOfBackdrop();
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
    private SKImage? Backdrop(SKCanvas canvas)
    {
        if (
            frame.BackdropEnd == 0
            || canvas.Context is not null
            || lastSetting.Screen.X * lastSetting.Screen.Y < 1
            || framesChangedInPart < FramesOfCalm
        )
        {
            LetGoOfBackdrop();
            return null;
        }
        int above = changesAbove.Min();
        if (backdropSurface is null)
            MakeBackdrop(above);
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

    private void MakeBackdrop(int above)
    {
        // Opaque, as all it holds is drawn over the bars: copied to the frame, its rows are moved, not blended.
        var info = new SKImageInfo(
            (int)lastSetting.Screen.X,
            (int)lastSetting.Screen.Y,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Opaque
        );
        backdropPixels = new SKBitmap(info);
        backdropSurface = SKSurface.Create(info, backdropPixels.GetPixels(), backdropPixels.RowBytes);
        var own = backdropSurface.Canvas;
        own.Clear(Bars);
        painter.Begin(own, runtime.Camera.ScreenSize, density);
        backdropAbove = above;
        DrawEntries(own, 0, BackdropEnd, [], everything: true);
        stale.Reset(lastSetting.Screen);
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

    private void LetGoOfBackdrop()
    {
        backdrop?.Dispose();
        backdropSurface?.Dispose();
        backdropPixels?.Dispose();
        (backdrop, backdropSurface, backdropPixels, backdropAbove) = (null, null, null, 0);
    }
}
