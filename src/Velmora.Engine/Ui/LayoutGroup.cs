/*
 * Lays out active children row by row, both when the children change and on each animation step
 * through an attached component. One pass over the rows measures the group, then a second places
 * the children around its centre. Both passes read the shown list, so it is refilled before either
 * starts.
 */
namespace Velmora.Engine.Ui;

/// <summary>Places its shown children in the cells of a table, and is exactly as large as that table.</summary>
public abstract class LayoutGroup : SceneObject
{
    private readonly List<SceneObject> shown = [];
    private readonly int columns;
    private readonly Vector2 gap;

    private protected LayoutGroup(int columns, Vector2 gap)
    {
        (this.columns, this.gap) = (columns, gap);
        Attach(new Arranging(this));
    }

    /// <summary>Where a row that is narrower than the group sits: one of the <see cref="Anchors"/>, of which x counts.</summary>
    public Vector2 Alignment { get; init; }

    protected internal override void OnChildrenChanged() => Arrange();

    private void Arrange()
    {
        shown.Clear();
        for (int i = 0; i < Children.Count; i++)
            if (Children[i].Active)
                shown.Add(Children[i]);

        // Starting at minus one gap cancels the gap added with the first row: two rows 10 high
        // with gap 4 give -4 + 14 + 14 = 24.
        var total = new Vector2(0, -gap.Y);
        for (int first = 0; first < shown.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            total = new Vector2(MathF.Max(total.X, row.X), total.Y + gap.Y + row.Y);
        }
        Size = Vector2.Max(total, Vector2.Zero);

        float top = -Size.Y / 2;
        for (int first = 0; first < shown.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            // In a group 100 wide, a row of 60 starts at -50 for alignment -0.5, and at -30,
            // centred, for 0.
            float left = (Size.X - row.X) * Alignment.X - row.X / 2;
            for (int i = first; i < RowEnd(first); i++)
            {
                var child = shown[i];
                // The cell's centre is shifted by the pivot, since Position places the pivot and
                // not the middle.
                child.Position = new Vector2(left + child.Size.X / 2, top + row.Y / 2) + child.Pivot * child.Size;
                left += child.Size.X + gap.X;
            }
            top += row.Y + gap.Y;
        }
    }

    /// <summary>
    /// Five children in two columns end their rows at 2, 4 and 5.
    /// </summary>
    private int RowEnd(int first) => first + Math.Min(columns, shown.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-gap.X, 0);
        for (int i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + gap.X + shown[i].Size.X, MathF.Max(size.Y, shown[i].Size.Y));
        return size;
    }

    /// <summary>Follows children that change size, such as labels.</summary>
    private sealed class Arranging(LayoutGroup group) : Component
    {
        protected internal override void OnAnimate() => group.Arrange();
    }
}

public class Row(float gap = 0) : LayoutGroup(int.MaxValue, new Vector2(gap, 0));

public class Column(float gap = 0) : LayoutGroup(1, new Vector2(0, gap));

public class Grid(int columns, Vector2 gap) : LayoutGroup(columns, gap);
