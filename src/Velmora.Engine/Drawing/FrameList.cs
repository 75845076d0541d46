namespace Velmora.Engine.Drawing;

/// <summary>
/// What a frame paints, object by object in drawing order, each with where it lands on the screen. Set against the
/// list of the frame before, it tells which parts of the screen changed.
/// </summary>
internal sealed class FrameList
{
    private readonly List<Clip> clips = [];
    private readonly List<Rect> ownParts = [];
    private readonly List<SceneObject> changed = [];
    private readonly List<int> fresh = [];
    private List<Drawn> shown = [];
    private List<Rect> shownParts = [];
    private List<Rect> nextParts = [];
    private List<Drawn> next = [];
    private Dictionary<SceneObject, int> shownPlaces = [];
    private Dictionary<SceneObject, int> nextPlaces = [];

    /// <summary>The newest frame, in drawing order.</summary>
    public List<Drawn> Entries => shown;

    /// <summary>Where in <see cref="Entries"/> the objects lie that the frame before did not paint, or painted otherwise.</summary>
    public List<int> Fresh => fresh;

    /// <summary>The places of the newest frame's objects that paint in several, which <see cref="Drawn.Parts"/> refers to.</summary>
    public List<Rect> Parts => shownParts;

    /// <summary>The clips that <see cref="Drawn.Clip"/> refers to.</summary>
    public List<Clip> Clips => clips;

    /// <summary>The objects that the newest frame damaged where they were or are, each once.</summary>
    public List<SceneObject> Changed => changed;

    /// <summary>How many of the first entries lie beneath the canvas that dims them, if one does: the backdrop.</summary>
    public int BackdropEnd { get; private set; }

    /// <summary>The canvas that dims those before it, if one does.</summary>
    public SceneObject? Dimmer { get; private set; }

    /// <summary>
    /// Counted from the dimming canvas on, the place of the first entry that differs in any way from the frame before,
    /// its look, its place or its being there: the entries before it are drawn as they were. The count of entries
    /// from there on where none differs.
    /// </summary>
    public int FirstChangedAbove { get; private set; }

    /// <summary>
    /// Lists what the canvases paint and marks in the damage all that differs from the frame before, and in the
    /// damage beneath what differs beneath the dimming canvas: all of it where that canvas is another than before.
    /// </summary>
    /// <param name="view">The part of the screen that shows the stage.</param>
    /// <param name="dimmer">The layer that dims those before it, or -1.</param>
    public void Update(
        List<SceneObject> layers,
        int first,
        int dimmer,
        Matrix3x2 toScreen,
        Rect view,
        Damage damage,
        Damage beneath
    )
    {
        clips.Clear();
        fresh.Clear();
        // Where nothing dimmed before, all that was shown lay beneath what dims now.
        var dimmerBefore = Dimmer;
        int backdropBefore = dimmerBefore is null ? int.MaxValue : BackdropEnd;
        (BackdropEnd, Dimmer) = (0, dimmer >= first ? layers[dimmer] : null);
        for (int i = first; i < layers.Count; i++)
        {
            if (i == dimmer)
                BackdropEnd = next.Count;
            Collect(layers[i], layers[i].StageMatrix * toScreen, layers[i].StageAlpha, Clip.None, view);
        }
        FirstChangedAbove = next.Count - BackdropEnd;
        if (dimmerBefore is not null && Dimmer != dimmerBefore)
            beneath.AddWhole();
        Compare(damage, beneath, backdropBefore);
        (shown, next) = (next, shown);
        (shownParts, nextParts) = (nextParts, shownParts);
        (shownPlaces, nextPlaces) = (nextPlaces, shownPlaces);
        next.Clear();
        nextParts.Clear();
        nextPlaces.Clear();
    }

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.Between(Vector2.Max(a.TopLeft, b.TopLeft), Vector2.Min(a.TopLeft + a.Size, b.TopLeft + b.Size));

    private void Collect(SceneObject branch, Matrix3x2 matrix, float alpha, int clip, Rect clipBounds)
    {
        if (alpha <= 0)
            return;
        // What cannot be seen paints nothing, and changes nothing when it moves.
        if (
            branch.Look is { } look
            && Intersect(look.Area.Transformed(matrix), clipBounds) is { Width: > 0, Height: > 0 } bounds
        )
        {
            int firstPart = nextParts.Count;
            if (branch is IDrawnInParts drawnInParts)
                AddParts(drawnInParts, matrix, clipBounds);
            nextPlaces[branch] = next.Count;
            next.Add(
                new Drawn(branch, matrix, alpha, clip, bounds, clipBounds, look.Area, look.Content)
                {
                    Parts = (firstPart, nextParts.Count - firstPart),
                }
            );
        }
        if (branch.ClipsChildren)
        {
            var area = Rect.Around(Vector2.Zero, branch.Size);
            clips.Add(new Clip(matrix, area, clip));
            clip = clips.Count - 1;
            clipBounds = Intersect(clipBounds, area.Transformed(matrix));
        }
        for (int i = 0; i < branch.Children.Count; i++)
            if (branch.Children[i] is { IsLive: true, SortOrder: null } child)
                Collect(child, child.LocalMatrix * matrix, alpha * child.Alpha, clip, clipBounds);
    }

    private void AddParts(IDrawnInParts drawn, Matrix3x2 matrix, Rect clipBounds)
    {
        ownParts.Clear();
        drawn.AddParts(ownParts);
        foreach (var part in ownParts)
            if (Intersect(part.Transformed(matrix), clipBounds) is { Width: > 0, Height: > 0 } onScreen)
                nextParts.Add(onScreen);
    }

    /// <summary>
    /// An object that now comes before one that it followed is damaged where it lies: wherever two objects swapped,
    /// the later of them covers where they overlap. One that has moved by a speck keeps its place in the frame.
    /// </summary>
    /// <param name="backdropBefore">How many entries lay beneath the dimming canvas in the frame before.</param>
    private void Compare(Damage damage, Damage beneath, int backdropBefore)
    {
        changed.Clear();
        int latestBefore = -1;
        for (int i = 0; i < next.Count; i++)
        {
            var now = next[i];
            if (!shownPlaces.TryGetValue(now.Object, out int place))
            {
                changed.Add(now.Object);
                fresh.Add(i);
                Add(damage, beneath, now, nextParts, i, BackdropEnd);
                continue;
            }
            var before = shown[place];
            if (place < latestBefore || !before.LooksLike(now))
            {
                changed.Add(now.Object);
                if (before.Content != now.Content)
                    fresh.Add(i);
                Add(damage, beneath, before, shownParts, place, backdropBefore);
                Add(damage, beneath, now, nextParts, i, BackdropEnd);
            }
            else if (before.Matrix != now.Matrix)
            {
                next[i] = now with { Matrix = before.Matrix, Bounds = before.Bounds };
            }
            if (i - BackdropEnd != place - backdropBefore)
                Moved(beneath, i, place, backdropBefore);
            latestBefore = Math.Max(latestBefore, place);
        }
        for (int place = 0; place < shown.Count; place++)
        {
            if (nextPlaces.ContainsKey(shown[place].Object))
                continue;
            changed.Add(shown[place].Object);
            Add(damage, beneath, shown[place], shownParts, place, backdropBefore);
        }
    }

    /// <summary>
    /// Beneath the dim, an entry that only took another place is drawn as it was; from the dim on, the entries are
    /// kept by place. One that crossed the dim changes all beneath it.
    /// </summary>
    private void Moved(Damage beneath, int i, int place, int backdropBefore)
    {
        var (isBeneath, wasBeneath) = (i < BackdropEnd, place < backdropBefore);
        if (isBeneath != wasBeneath)
            beneath.AddWhole();
        if (!isBeneath)
            FirstChangedAbove = Math.Min(FirstChangedAbove, i - BackdropEnd);
        if (!wasBeneath)
            FirstChangedAbove = Math.Min(FirstChangedAbove, place - backdropBefore);
    }

    /// <summary>Damages where an entry lies, at its place in a frame whose dimming canvas began at another.</summary>
    private void Add(Damage damage, Damage beneath, Drawn drawn, List<Rect> parts, int place, int backdropEnd)
    {
        bool isBeneath = place < backdropEnd;
        if (!isBeneath)
            FirstChangedAbove = Math.Min(FirstChangedAbove, place - backdropEnd);
        if (drawn.Parts.Count == 0)
            Add(damage, beneath, isBeneath, drawn.Bounds);
        for (int i = 0; i < drawn.Parts.Count; i++)
            Add(damage, beneath, isBeneath, parts[drawn.Parts.First + i]);
    }

    private static void Add(Damage damage, Damage beneath, bool isBeneath, Rect area)
    {
        damage.Add(area);
        if (isBeneath)
            beneath.Add(area);
    }
}

/// <summary>One object's part of a frame.</summary>
/// <param name="Bounds">What it may paint, on the screen.</param>
/// <param name="ClipBounds">What the clips around it let through, on the screen.</param>
internal readonly record struct Drawn(
    SceneObject Object,
    Matrix3x2 Matrix,
    float Alpha,
    int Clip,
    Rect Bounds,
    Rect ClipBounds,
    Rect Area,
    int Content
)
{
    /// <summary>
    /// A move by less than this share of a pixel, at every corner, changes no pixel by more than rounding does. It
    /// is measured from where the object was last drawn, so that a slow drift is drawn once it adds up.
    /// </summary>
    private const float Speck = 1f / 256;

    /// <summary>Where in the frame's list of parts this object's own lie, if it paints in several.</summary>
    public (int First, int Count) Parts { get; init; }

    public bool LooksLike(Drawn other) =>
        Alpha == other.Alpha
        && Content == other.Content
        && ClipBounds == other.ClipBounds
        && Area == other.Area
        && (Matrix == other.Matrix || LiesWithinASpeckOf(other));

    private bool LiesWithinASpeckOf(Drawn other)
    {
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Area.TopLeft, Area.TopLeft + Area.Size, new(Area.Left, Area.Bottom), new(Area.Right, Area.Top)]
        )
            if (
                Vector2.DistanceSquared(Vector2.Transform(corner, Matrix), Vector2.Transform(corner, other.Matrix))
                >= Speck * Speck
            )
                return false;
        return true;
    }
}

/// <summary>A rectangle of an object that cuts off its children, inside the clip around it.</summary>
internal readonly record struct Clip(Matrix3x2 Matrix, Rect Area, int Outer)
{
    public const int None = -1;
}
