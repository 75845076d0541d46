namespace Velmora.Engine.Scenes;

// Where an object is and how it shows. Lengths are design pixels with y down. An object's own space has its origin
// at the centre of its rectangle; the space of a scene's top-level objects is the stage.
public partial class SceneObject
{
    private List<Tween>? tweens;
    private List<SceneObject>? openedByTap;
    private int? sortOrder;

    /// <summary>Where the <see cref="Pivot"/> sits, measured from the <see cref="Anchor"/>.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the parent's rectangle from which <see cref="Position"/> is measured.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of this object's rectangle that is placed, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; }

    public virtual Vector2 Size { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity from 0 to 1, passed down to the children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// When set, this branch is a canvas of its own: it is drawn and hit above all canvases of a lower order,
    /// wherever it hangs in the tree. Everything else has order 0.
    /// </summary>
    public int? SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            Runtime?.NoteRearranged();
        }
    }

    /// <summary>Whether this canvas, once wholly opaque, hides the whole view, so that nothing below it is drawn.</summary>
    public bool CoversView { get; set; }

    /// <summary>
    /// Whether this canvas, while shown, dims all canvases below it. Slow endless motions there rest: they would be
    /// seen only faintly, and each of their moves would draw again all that this canvas lays over them.
    /// </summary>
    public bool DimsBelow { get; set; }

    /// <summary>The hidden canvases that a tap on this one opens; see <see cref="Opens"/>.</summary>
    internal IReadOnlyList<SceneObject> OpenedByTap => (IReadOnlyList<SceneObject>?)openedByTap ?? [];

    /// <summary>
    /// Tells that a tap on this canvas opens a hidden one. While this canvas rests in front, the other's art is made
    /// ahead on the loading threads, so that it opens without waiting for its pixels.
    /// </summary>
    public void Opens(SceneObject canvas) => (openedByTap ??= []).Add(canvas);

    /// <summary>Whether the object lies beneath a shown canvas that dims it.</summary>
    public bool IsUnderCover => Runtime?.Cover.Hides(this) ?? false;

    /// <summary>Whether the children are cut off at this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the rectangle stops the pointer even though no component of it listens.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the rectangle stops the pointer: it blocks it, or a component of it listens.</summary>
    public virtual bool StopsPointer =>
        BlocksPointer
        || Components.Any(static component => component is { IsRunning: true } and (IPointerHandler or IDragHandler));

    /// <summary>While false, this branch still stops the pointer but reacts to nothing.</summary>
    public virtual bool AcceptsInput { get; set; } = true;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The pivot on the stage.</summary>
    public Vector2 StagePosition
    {
        get => ToStage(Pivot * Size);
        set => Position = (Parent?.FromStage(value) ?? value) - AnchorPoint;
    }

    /// <summary>The centre of the rectangle on the stage.</summary>
    public Vector2 StageCentre => ToStage(Vector2.Zero);

    /// <summary>The upright rectangle that the object covers on the stage.</summary>
    public Rect StageBounds => Rect.Around(Vector2.Zero, Size).Transformed(StageMatrix);

    public Matrix3x2 StageMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.StageMatrix;

    /// <summary>The opacity with that of all ancestors.</summary>
    public float StageAlpha => Alpha * (Parent?.StageAlpha ?? 1);

    // Punches and button dips are kept apart from Position and Scale, so that they can never displace an object.
    internal Vector2 PositionNudge { get; set; }
    internal Vector2 ScaleNudge { get; set; }

    internal List<Tween> Tweens => tweens ??= [];

    /// <summary>
    /// Whether the object's last drawing only copied pixels onto the pixel grid, which a clip cuts as cleanly as the
    /// screen's edge does. False until it has been drawn.
    /// </summary>
    internal bool WasCopied { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * (Vector2.One + ScaleNudge));
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + Position + PositionNudge;
            if (Pivot != Vector2.Zero)
                matrix.Translation -= Vector2.TransformNormal(Pivot * Size, matrix);
            return matrix;
        }
    }

    private Vector2 AnchorPoint => Parent is null || Anchor == Vector2.Zero ? Vector2.Zero : Anchor * Parent.Size;

    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, StageMatrix);

    /// <summary>A stage point in this object's space; its centre while the object is scaled to nothing.</summary>
    public Vector2 FromStage(Vector2 point) =>
        Matrix3x2.Invert(StageMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Whether a point of this object's own space is on it, as far as the pointer is concerned.</summary>
    public virtual bool Contains(Vector2 local) => Rect.Around(Vector2.Zero, Size).Contains(local);

    /// <summary>Draws the object itself, in its own space. Its children are drawn afterwards.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>What <see cref="Draw"/> paints now; null while it paints nothing. Every object that draws says.</summary>
    protected internal virtual Look? Look => null;
}
