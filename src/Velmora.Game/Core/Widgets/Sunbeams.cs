using SkiaSharp;

namespace Velmora.Game.Core;

/// <summary>
/// Beams of light cut from a round glow, turning slowly for as long as they are shown. Only the cut turns with the
/// object: the glow looks the same at every turn, so its pixels are copied upright, which costs a small part of
/// resampling them turned. They turn on the slow steps only, and rest while a popup dims them.
/// </summary>
public sealed class Sunbeams : Image
{
    /// <summary>The cuts of every kind of beams in use, in a circle of radius one: beams alike share theirs.</summary>
    private static readonly Dictionary<(int Beams, float Share), Cut> Cuts = [];

    private readonly Cut cut;

    /// <summary>Copied where something over or under the beams changes between turns.</summary>
    private readonly KeptPicture kept = new();
    private readonly Action<Painter> paint;

    /// <param name="glow">A round picture that the beams are cut from.</param>
    /// <param name="beams">How many beams go round the circle.</param>
    /// <param name="share">The share of its part of the circle that each beam fills, from the centre out to the rim.</param>
    public Sunbeams(Sprite glow, int beams = 16, float share = 0.5f)
        : base(glow)
    {
        if (!Cuts.TryGetValue((beams, share), out cut!))
            Cuts[(beams, share)] = cut = new Cut(
                CutOf(beams, share, every: 1),
                CutOf(beams, share, every: 2),
                CutOf(beams, share, every: 2, first: 1)
            );
        paint = Paint;
        Attach(new Turning());
    }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed { get; init; }

    /// <summary>On how many steps they turn, once: one of the shared counts of <see cref="Flourishes"/>.</summary>
    public int StepsPerTurn { get; init; } = Flourishes.StepsPerMove;

    /// <summary>The opacity of every other beam, for beams that alternate bright and faint.</summary>
    public float OtherBeamsOpacity { get; init; } = 1;

    /// <summary>A round picture drawn under the beams, whole and upright, such as a glow about their centre.</summary>
    public Sprite? Halo { get; init; }

    /// <summary>
    /// Whether the glow and the halo are each the same mirrored across either of their middle lines, as round
    /// gradients are: they are then drawn from a quarter of the pixels, which matters for beams as wide as the screen.
    /// </summary>
    public bool IsSymmetric { get; init; }

    /// <summary>
    /// Every turn paints within the circle that the rectangle holds, and the upright glow within the same circle: the
    /// square around it, whatever the rectangle's shape.
    /// </summary>
    protected override Look? Look =>
        base.Look is { } look
            ? new Look(Reach, HashCode.Combine(look.Content, Halo, OtherBeamsOpacity, IsSymmetric))
            : null;

    private Rect Reach => Rect.Around(Vector2.Zero, new Vector2(MathF.Max(Size.X, Size.Y)));

    /// <summary>Beneath a popup's dim the beams are drawn only into what the renderer keeps of it: they keep no pixels.</summary>
    protected override void Draw(Painter painter)
    {
        if (IsUnderCover)
        {
            kept.Dispose();
            Paint(painter);
            return;
        }
        painter.DrawKept(
            kept,
            Reach,
            HashCode.Combine(Sprite, Halo, Tint, OtherBeamsOpacity, Size, IsSymmetric),
            paint
        );
    }

    private void Paint(Painter painter)
    {
        var area = Rect.Around(Vector2.Zero, Size);
        if (Halo is not null)
            painter.DrawUnturned(Halo, area, Tint, IsSymmetric);
        if (OtherBeamsOpacity == 1)
        {
            DrawCut(painter, area, cut.All, Tint);
            return;
        }
        DrawCut(painter, area, cut.Even, Tint);
        DrawCut(painter, area, cut.Odd, Tint.Faded(OtherBeamsOpacity));
    }

    /// <summary>Every <paramref name="every"/>th beam, from the first, in a circle of radius one.</summary>
    private static SKPath CutOf(int beams, float share, int every, int first = 0)
    {
        using var builder = new SKPathBuilder();
        float pitch = MathF.Tau / beams;
        for (int beam = first; beam < beams; beam += every)
        {
            float from = beam * pitch;
            builder.MoveTo(0, 0);
            builder.LineTo(MathF.Cos(from), MathF.Sin(from));
            builder.LineTo(MathF.Cos(from + pitch * share), MathF.Sin(from + pitch * share));
            builder.Close();
        }
        return builder.Detach();
    }

    private void DrawCut(Painter painter, Rect area, SKPath beams, Color tint)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Scale(area.Width / 2, area.Height / 2);
        canvas.ClipPath(beams, antialias: true);
        painter.DrawUnturned(Sprite!, area, tint, IsSymmetric);
        canvas.Restore();
    }

    private sealed record Cut(SKPath All, SKPath Even, SKPath Odd);

    /// <summary>Turns the beams by all the turn since the last slow step: a fraction of a degree is not seen as a jump.</summary>
    private sealed class Turning : Component
    {
        private float unturned;

        protected override void OnDisabled() => ((Sunbeams)Owner).kept.Dispose();

        protected override void OnUpdate()
        {
            unturned += Time.DeltaIn(realTime: true);
            var beams = (Sunbeams)Owner;
            if (!Time.IsStepOf(beams.StepsPerTurn))
                return;

            // Beneath a dim the beams stop where they are, and go on from there.
            if (Owner.IsUnderCover)
            {
                unturned = 0;
                return;
            }
            beams.Rotation = (beams.Rotation + beams.Speed * unturned) % 360;
            unturned = 0;
        }
    }
}
