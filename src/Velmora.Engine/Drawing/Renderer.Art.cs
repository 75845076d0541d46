namespace Velmora.Engine.Drawing;

/// <summary>The renderer's art: which pixels are made ahead, at which density, and which are let go.</summary>
public sealed partial class Renderer
{
    /// <summary>
    /// Makes art on the loading threads at the density that frames are drawn at. While a resized window settles that is
    /// still the old one: art made at the new zoom would wait unseen until then, and scenery made at it would be made
    /// whole, since the columns shown are known only at the densities drawn.
    /// </summary>
    private Task Preload(IEnumerable<Sprite> art) =>
        loadsAhead ? sprites.Preload(art, DrawnDensity()) : Task.CompletedTask;

    /// <summary>Makes the art of a scene being loaded, and makes it again if the density changes before it takes over.</summary>
    internal Task PreloadComing(IEnumerable<Sprite> art) => Preload(comingArt = art);

    /// <summary>Lets go of everything but the art of the scene that takes over, and what the screen shows now.</summary>
    internal void KeepOnly(IEnumerable<Sprite> art)
    {
        LetGoOfUnshown(sceneArt = art, keptScale: DrawnDensity());
        comingArt = [];
        ArtReleases++;
    }

    /// <summary>The density that frames are drawn at, which the first art asked for sets as the first frame would.</summary>
    private float DrawnDensity()
    {
        if (density == 0)
            MatchDensityToZoom();
        return density;
    }

    /// <summary>
    /// Lets go of the art that is neither the scene's nor shown now. A popup's art, made in the frame that opened it,
    /// goes in the frame that no longer shows it: a popup that is shown again has it made again before its first frame.
    /// The memory of pixels as large as a popup's goes back to the system as it is freed, so no collection follows.
    /// </summary>
    private void LetGoOfUnshown(IEnumerable<Sprite> kept, float? keptScale)
    {
        // What a canvas now covers whole is not shown, though the last frame may have been drawn before it came in full.
        var layers = releaseOrder.Of(runtime.Scenes.Everything);
        int first = Math.Max(0, layers.FindLastIndex(static layer => layer.CoversView && layer.StageAlpha >= 1));
        var inView = layers.GetRange(first, layers.Count - first).ToHashSet();
        BeginSurvey();
        foreach (var drawn in frame.Entries)
            if (drawn.Object.IsLive && inView.Contains(CanvasOf(drawn.Object)))
                Survey(drawn);
        painter.EndSurvey();
        unmade.Clear();
        sprites.KeepOnly(kept, keptScale, shownFrame: painter.Frame);
    }

    private static SceneObject CanvasOf(SceneObject target)
    {
        var canvas = target;
        while (canvas.SortOrder is null && canvas.Parent is { } parent)
            canvas = parent;
        return canvas;
    }

    private static int CountDimmers(List<SceneObject> layers)
    {
        int count = 0;
        for (int i = 0; i < layers.Count; i++)
            if (layers[i].DimsBelow)
                count++;
        return count;
    }

    /// <summary>Finds whether a scene or popup is seen for the first time: one that opens from nothing is not yet.</summary>
    private void FindOpenings(List<SceneObject> layers)
    {
        opensCanvas = false;
        int before = shownCanvases.Count;
        foreach (var layer in layers)
            if (layer.StageAlpha > 0)
            {
                opensCanvas |= (layer.DimsBelow || layer.CoversView) && shownCanvases.IndexOf(layer, 0, before) < 0;
                shownCanvases.Add(layer);
            }
        shownCanvases.RemoveRange(0, before);
    }

    /// <summary>
    /// Scenery is rasterised for the columns that the window shows. A window that shows more at the same density has
    /// it made again at once, wider, since what is new at its sides would otherwise be bare.
    /// </summary>
    private void FollowViewWithScenery()
    {
        var share = ShareOfScenery(runtime.Camera.View);
        var before = seenOfScenery.Share;
        if (share == before)
            return;
        seenOfScenery = new SeenShare(share, density);
        if (share.Left >= before.Left && share.Right <= before.Right)
            return;
        sprites.ReleaseScenery();
        isAllFresh = true;
    }

    private static Rect ShareOfScenery(Rect view) =>
        new((view.Left - Stage.Bleed.Left) / Stage.Bleed.Width, 0, view.Width / Stage.Bleed.Width, 1);

    private void MatchDensityToZoom()
    {
        if (density == runtime.Camera.Zoom)
            return;
        bool isFirst = density == 0;
        density = runtime.Camera.Zoom;
        seenOfScenery = new SeenShare(ShareOfScenery(runtime.Camera.View), density);
        if (isFirst)
            return;
        // What the frames of a window that grew made at twice the old density may be of this one's size already.
        sprites.ReleasePixels(keptScale: density);
        Preload(sceneArt.Concat(comingArt));
        isAllFresh = true;
    }

    /// <summary>
    /// Makes the pixels that the objects new to this frame need, all at once on the loading threads, and only then
    /// draws: a popup or a scene appears whole in its first frame, never a sprite at a time nor in another size's
    /// pixels, and its art need not be held before it is shown.
    /// </summary>
    private void MakeFreshArt()
    {
        (HasWaitedForArt, HasWaitedToOpen) = (false, false);
        if (frame.Fresh.Count == 0 && !isAllFresh)
            return;
        // Looked through by index: this runs at every frame that shows something new, and must not allocate.
        var entries = frame.Entries;
        BeginSurvey();
        if (isAllFresh)
            for (int i = 0; i < entries.Count; i++)
                Survey(entries[i]);
        else
            for (int i = 0; i < frame.Fresh.Count; i++)
                Survey(entries[frame.Fresh[i]]);
        painter.EndSurvey();
        isAllFresh = false;
        if (unmade.Count == 0)
            return;
        SpriteCache.Make(unmade);
        unmade.Clear();
        (HasWaitedForArt, HasWaitedToOpen) = (true, opensCanvas);
    }

    /// <summary>From now until the painter's survey ends, <see cref="Survey"/> lists what drawing would make.</summary>
    private void BeginSurvey() => painter.BeginSurvey(nowhere, runtime.Camera.ScreenSize, density, unmade);

    /// <summary>Lists in <see cref="unmade"/> the pixels that drawing this would have to make.</summary>
    private void Survey(Drawn drawn)
    {
        (painter.Matrix, painter.Alpha) = (drawn.Matrix, drawn.Alpha);
        runtime.Log.Guard((drawn.Object, painter), static pair => pair.Object.Draw(pair.painter));
    }
}
