/*
 * Ties a thumb on a track to a ScrollView, whose offset is the only scroll state. Presses and
 * drags write that offset through ScrollTo, and Follow reads it back on each animation step to
 * size and place the thumb, so scrolling by other means moves it too.
 */
namespace Velmora.Game.Core;

/// <summary>Shows how far a long list is scrolled. Pressing or dragging along it scrolls the list there.</summary>
public sealed class ScrollBar : SceneObject
{
    private const float Thickness = 12;

    /// <summary>The pointer need not hit the thin track itself.</summary>
    private const float Reach = 30;

    private readonly ScrollView list;
    private readonly Box thumb = new(Palette.Teal) { CornerRadius = Thickness / 2 };
    private readonly float length;

    public ScrollBar(ScrollView list, float length)
    {
        (this.list, this.length) = (list, length);
        Size = Oriented(length, Reach);
        Add(new Box(Palette.Cocoa.Faded(0.2f)) { Size = Oriented(length, Thickness), CornerRadius = Thickness / 2 });
        Add(thumb);
        Attach(new Sliding(this));
    }

    private float ThumbLength
    {
        get
        {
            float shown = Vector2.Dot(list.Size, list.Axis);
            // With 400 shown, a MaxOffset of 600 and a length of 300, the thumb is 120 long and
            // can travel 180.
            return length * shown / (shown + list.MaxOffset);
        }
    }

    private float Travel => length - ThumbLength;

    private Vector2 Oriented(float along, float across) => list.Axis * along + (Vector2.One - list.Axis) * across;

    private void Follow()
    {
        // The floor of 1 avoids dividing by zero when the list has nothing to scroll.
        float share = Math.Clamp(list.Offset / MathF.Max(1, list.MaxOffset), 0, 1);
        thumb.Size = Oriented(ThumbLength, Thickness);
        thumb.Position = list.Axis * (share - 0.5f) * Travel;
    }

    private void ScrollTo(Vector2 stagePoint)
    {
        // The inverse of Follow: with a travel of 180, a point 90 past the middle gives 1, the end
        // of the list. Zeroing the velocity keeps earlier motion from carrying the list on.
        float share = Vector2.Dot(FromStage(stagePoint), list.Axis) / MathF.Max(1, Travel) + 0.5f;
        (list.Offset, list.Velocity) = (Math.Clamp(share, 0, 1) * list.MaxOffset, 0);
    }

    private sealed class Sliding(ScrollBar bar) : Component, IPointerHandler, IDragHandler
    {
        public void OnPress(Vector2 point) => bar.ScrollTo(point);

        public void OnDrag(Vector2 point, Vector2 moved) => bar.ScrollTo(point);

        protected override void OnAnimate() => bar.Follow();
    }
}
