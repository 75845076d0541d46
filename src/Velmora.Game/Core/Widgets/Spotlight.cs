using SkiaSharp;

namespace Velmora.Game.Core;

/// <summary>
/// Dims the screen except around its targets. With <see cref="SceneObject.BlocksPointer"/> it lets taps through only
/// onto them. Its parent's space must be the stage.
/// </summary>
public sealed class Spotlight : SceneObject
{
    private const float Margin = 10;
    private const float CornerRadius = 30;

    public List<SceneObject> Targets { get; } = [];

    public override bool Contains(Vector2 local) =>
        !Targets.Exists(target => target.IsLive && target.StageBounds.Contains(local));

    protected override Look? Look
    {
        get
        {
            var holes = new HashCode();
            foreach (var target in Targets)
                if (target.IsLive)
                    holes.Add(target.StageBounds);
            return new Look(Stage.Bleed, holes.ToHashCode());
        }
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        foreach (var target in Targets.Where(target => target.IsLive))
        {
            using var hole = new SKRoundRect(target.StageBounds.Grown(Margin).ToSkia(), CornerRadius);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }
        canvas.DrawRect(Stage.Bleed.ToSkia(), painter.Fill(Palette.Dim.Faded(0.75f)));
        canvas.Restore();
    }
}
