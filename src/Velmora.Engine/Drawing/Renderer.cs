using SkiaSharp;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Draws the stage onto any Skia canvas: a GL window, a software window or a picture. It keeps a list of what the
/// last frame painted, so that a host can leave a still screen alone and draw again only what changed.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>While the window is being resized the old pixels are stretched; after this many calm frames they are redrawn.</summary>
    private const int FramesToSettle = 8;

    /// <summary>Larger than any window: the survey's canvas must clip nothing away.</summary>
    private const int SurveyedSize = 1 << 15;

    private static readonly SKColor Bars = new(0x2B, 0x15, 0x0E);

    private readonly Runtime runtime;
    private readonly bool loadsAhead;
    private readonly SpriteCache sprites;
    private readonly TextCache texts = new();
    private readonly CanvasOrder order = new();

    /// <summary>Apart from <see cref="order"/>, whose list a frame being found still reads.</summary>
    private readonly CanvasOrder releaseOrder = new();
    private readonly FrameList frame = new();
    private readonly Damage damage = new();
    private readonly Painter painter;
    private readonly MarginRing ring = new();
    private readonly List<bool> needsRing = [];
    private readonly SKRectI[] wholeScreen = new SKRectI[1];
    private readonly SKNoDrawCanvas nowhere = new(SurveyedSize, SurveyedSize);
    private readonly List<Lazy<Raster>> unmade = [];

    /// <summary>The canvases that the frame before showed, to tell what is seen first in this one.</summary>
    private readonly List<SceneObject> shownCanvases = [];
    private bool opensCanvas;

    /// <summary>Where the last frame showed sprites in another size's pixels, to be drawn again once theirs are made.</summary>
    private readonly List<Rect> standInsShown = [];

    /// <summary>The changed parts of a frame together, kept from frame to frame.</summary>
    private readonly SKRegion changed = new();

    private int frameCount;
    private IEnumerable<Sprite> sceneArt = [];

    /// <summary>The art of the scene being loaded, until it takes over.</summary>
    private IEnumerable<Sprite> comingArt = [];
    private float density;
    private float lastZoom;
    private int calmFrames;
    private (Vector2 Screen, Rect View, float Density) lastSetting;
    private bool isOutOfStep = true;

    /// <summary>How many canvases that dim what lies below them the last frame showed: one for each popup open.</summary>
    private int dimmersShown;

    /// <summary>Whether every object of the next frame needs pixels anew, as after a change of density.</summary>
    private bool isAllFresh;

    /// <summary>Replaced whole, since loading threads read it.</summary>
    private SeenShare seenOfScenery = new(new Rect(0, 0, 1, 1), 0);

    internal Renderer(Runtime runtime, bool loadsAhead)
    {
        (this.runtime, this.loadsAhead) = (runtime, loadsAhead);
        sprites = new SpriteCache(allowsStandIns: loadsAhead, () => seenOfScenery);
        painter = new Painter(sprites, texts);
    }

    /// <summary>Whether the last frame waited while art that it shows for the first time was made.</summary>
    public bool HasWaitedForArt { get; private set; }

    /// <summary>
    /// Whether that wait was for a scene or a popup that the frame shows for the first time, rather than for something
    /// new within what was shown already.
    /// </summary>
    public bool HasWaitedToOpen { get; private set; }

    /// <summary>Rises each time art is let go, so that the window can hand back the memory that held it.</summary>
    public int ArtReleases { get; private set; }

    /// <summary>
    /// What the frame that <see cref="FindChanges"/> listed last draws again because it came, went or changed: to find
    /// what keeps a screen that is left alone from resting.
    /// </summary>
    public IReadOnlyList<SceneObject> Changed => frame.Changed;

    /// <summary>The sprites whose pixels are held now.</summary>
    public IEnumerable<Sprite> HeldArt => sprites.Held;

    /// <summary>How many pixels of art are held now, at four bytes each.</summary>
    public long HeldPixels => sprites.HeldPixels;

    /// <summary>A sprite as PNG or raw pixels outside any scene, such as the window's icon.</summary>
    public static SKImage Rasterise(Sprite sprite, int width) => new Artwork(sprite).Render(width);

    /// <summary>Draws the whole of what the stage shows now, every object of it, as a picture of it must be.</summary>
    public void Draw(SKCanvas canvas)
    {
        FindChanges();
        DrawFound(canvas, whole: true, copiesBackdrop: false);
    }

    /// <summary>
    /// Lists what the screen shows now and finds where that differs from the last frame. Empty damage means that the
    /// window may keep its frame. A host that finds damage draws the frame with <see cref="DrawFound"/>.
    /// </summary>
    public Damage FindChanges()
    {
        var camera = runtime.Camera;
        calmFrames = camera.Zoom == lastZoom ? calmFrames + 1 : 0;
        lastZoom = camera.Zoom;
        if (density == 0 || calmFrames >= FramesToSettle)
            MatchDensityToZoom();
        FollowViewWithScenery();

        damage.Reset(camera.ScreenSize);
        beneath.Reset(camera.ScreenSize);
        var setting = (camera.ScreenSize, camera.View, density);
        if (isOutOfStep || setting != lastSetting)
        {
            damage.AddWhole();
            LetGoOfBackdrop();
            Array.Clear(changesAbove);
        }
        (lastSetting, isOutOfStep) = (setting, false);

        var layers = order.Of(runtime.Scenes.Everything);
        FindOpenings(layers);
        int first = Math.Max(0, layers.FindLastIndex(static layer => layer.CoversView && layer.StageAlpha >= 1));
        int dimmer = layers.FindLastIndex(static layer => layer.DimsBelow);
        var toScreen = camera.StageToScreenMatrix;
        frame.Update(layers, first, dimmer, toScreen, camera.View.Transformed(toScreen), damage, beneath);
        if (CountDimmers(layers) is var dimmers && dimmers < dimmersShown)
            LetGoOfUnshown(sceneArt, keptScale: null);
        dimmersShown = dimmers;
        PrepareWhatOpens(layers, first, dimmer);
        foreach (var area in standInsShown)
            damage.Add(area);
        changesAbove[frameCount++ % FramesOfQuiet] = frame.FirstChangedAbove;
        FollowChangesBeneath(showedStandIns: standInsShown.Count > 0);
        standInsShown.Clear();
        return damage;
    }

    /// <summary>
    /// Draws the frame that <see cref="FindChanges"/> listed: whole, or only its damage onto the frame before. A canvas
    /// whose pixels cannot be read, as on a GPU, is drawn whole.
    /// </summary>
    public void DrawFound(SKCanvas canvas, bool whole) => DrawFound(canvas, whole, copiesBackdrop: true);

    private void DrawFound(SKCanvas canvas, bool whole, bool copiesBackdrop)
    {
        if (loadsAhead)
            MakeFreshArt();
        painter.Begin(canvas, runtime.Camera.ScreenSize, density);
        if (whole || damage.IsWhole || !ring.Keep(canvas, damage.Parts, lastSetting.Screen, FindCutsThroughSmoothing()))
        {
            wholeScreen[0] = SKRectI.Create((int)lastSetting.Screen.X, (int)lastSetting.Screen.Y);
            DrawParts(canvas, wholeScreen, everything: true, copiesBackdrop);
        }
        else
        {
            // Past the parts, so that no clip cuts a shape next to their pixels; what is drawn there is put back.
            DrawParts(canvas, ring.Grown, everything: false, copiesBackdrop);
            ring.PutBack(canvas);
        }
        texts.EndFrame();
    }

    /// <summary>What the window shows now, as a PNG file's bytes.</summary>
    public byte[] CapturePng()
    {
        var size = runtime.Camera.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        MatchDensityToZoom();
        Draw(surface.Canvas);

        // The window's own frame is older than the list that the picture was drawn from.
        isOutOfStep = true;
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        changed.Dispose();
        nowhere.Dispose();
        LetGoOfBackdrop();
        sprites.ReleasePixels();
        texts.Clear();
    }

    /// <summary>
    /// Clears parts of the screen, or copies the backdrop into them, and paints over them, in order, every object that
    /// reaches into any of them. All the parts are drawn in one pass, so that an object under several of them is drawn
    /// once.
    /// </summary>
    private void DrawParts(SKCanvas canvas, IReadOnlyList<SKRectI> parts, bool everything, bool copiesBackdrop)
    {
        int outer = canvas.Save();
        ClipToParts(canvas, parts);
        int start = 0;
        if (copiesBackdrop && Backdrop(canvas) is { } kept)
        {
            canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default);
            start = BackdropEnd;
        }
        else
        {
            canvas.Clear(Bars);
        }
        DrawEntries(canvas, start, frame.Entries.Count, parts, everything);
        canvas.RestoreToCount(outer);
    }

    private void ClipToParts(SKCanvas canvas, IReadOnlyList<SKRectI> parts)
    {
        canvas.ResetMatrix();
        if (parts.Count == 1)
        {
            canvas.ClipRect(parts[0]);
            return;
        }
        changed.SetEmpty();
        for (int i = 0; i < parts.Count; i++)
            changed.Op(parts[i], SKRegionOperation.Union);
        canvas.ClipRegion(changed);
    }

    /// <summary>Paints, in order, the entries of the frame from one to another that reach into any of the parts.</summary>
    private void DrawEntries(SKCanvas canvas, int from, int to, IReadOnlyList<SKRectI> parts, bool everything)
    {
        int outer = canvas.Save();
        canvas.ClipRect(lastSetting.View.Transformed(runtime.Camera.StageToScreenMatrix).ToSkia());
        int inView = canvas.Save();
        int clip = Clip.None;
        for (int i = from; i < to; i++)
        {
            var drawn = frame.Entries[i];
            if (!everything && !Reaches(drawn.Bounds, parts))
                continue;
            if (drawn.Clip != clip)
            {
                canvas.RestoreToCount(inView);
                canvas.Save();
                ClipTo(canvas, clip = drawn.Clip);
            }
            (painter.Matrix, painter.Alpha) = (drawn.Matrix, drawn.Alpha);
            painter.TakeHasSmoothed();
            runtime.Log.Guard((drawn.Object, painter), static each => each.Object.Draw(each.painter));
            drawn.Object.WasCopied = !painter.TakeHasSmoothed();

            // A sprite shown in another size's pixels while its own were made must be drawn again once they are.
            if (painter.TakeStandInsShown())
                standInsShown.Add(drawn.Bounds);
        }
        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// Finds which parts of the damage need the ring: those whose edge cuts through an object that was smoothed when
    /// it was last drawn. What changed lies within the damage, and what did not draws as it did then.
    /// </summary>
    private List<bool> FindCutsThroughSmoothing()
    {
        var parts = damage.Parts;
        needsRing.Clear();
        for (int i = 0; i < parts.Count; i++)
            needsRing.Add(false);
        var entries = frame.Entries;
        var screen = SKRectI.Create((int)lastSetting.Screen.X, (int)lastSetting.Screen.Y);
        for (int i = 0; i < entries.Count; i++)
        {
            var drawn = entries[i];
            if (drawn.Object.WasCopied)
                continue;
            if (drawn.Parts.Count == 0)
                MarkCuts(drawn.Bounds, parts, screen);
            for (int own = 0; own < drawn.Parts.Count; own++)
                MarkCuts(frame.Parts[drawn.Parts.First + own], parts, screen);
        }
        return needsRing;
    }

    /// <summary>Marks the parts that an area reaches into without lying wholly within them, as the damage of it would.</summary>
    private void MarkCuts(Rect area, IReadOnlyList<SKRectI> parts, SKRectI screen)
    {
        var reach = Damage.Reach(area, screen);
        for (int i = 0; i < parts.Count; i++)
            if (!needsRing[i] && parts[i].IntersectsWith(reach) && !parts[i].Contains(reach))
                needsRing[i] = true;
    }

    private static bool Reaches(Rect bounds, IReadOnlyList<SKRectI> parts)
    {
        for (int i = 0; i < parts.Count; i++)
            if (bounds.Overlaps(new Rect(parts[i].Left, parts[i].Top, parts[i].Width, parts[i].Height)))
                return true;
        return false;
    }

    private void ClipTo(SKCanvas canvas, int clip)
    {
        if (clip == Clip.None)
            return;
        var (matrix, area, outer) = frame.Clips[clip];
        ClipTo(canvas, outer);
        canvas.SetMatrix(matrix.ToSkia());
        canvas.ClipRect(area.ToSkia());
    }
}

/// <summary>The share of scenery's canvas that is seen, drawn at its own size at a density.</summary>
internal sealed record SeenShare(Rect Share, float Density);
