namespace Velmora.Game.Level;

/// <summary>The speech bubble beside a seated customer: the items that are wanted, and the patience that is left.</summary>
public sealed class OrderBubble : Image
{
    private const float Width = 136;
    private const float FrameHeight = 36;
    private const float FirstSlotY = 48;
    private const float SlotX = -6;
    private const float LowestTop = 204;
    private const float RisePerItem = 50;
    private const float TailY = 62;
    private const float SlideSeconds = 0.22f;

    private readonly List<DeliveryPlateTarget> products = [];
    private readonly float left;
    private float rows;
    private Tween? resizing;

    public OrderBubble(int seat, IEnumerable<DeliveryPlateTarget> items)
        : base("level/order-bubble")
    {
        Name = "Order";
        Active = false;
        left = Seats.Customer(seat).X + 82;
        foreach (var slot in items)
        {
            (slot.Anchor, slot.Position) = (Anchors.Top, SlotPosition(products.Count));
            products.Add(Add(slot));
        }
        Add(Patience);
        Fit(products.Count);
    }

    public PatienceBar Patience { get; } = new() { Position = new(44.5f, -3) };

    /// <summary>Whether every item that was sent has arrived.</summary>
    public bool IsDone => products.TrueForAll(static slot => slot.Done || !slot.Initiated);

    /// <summary>Takes the first slot that still waits for an item.</summary>
    public DeliveryPlateTarget Claim(string code)
    {
        var slot = products.First(each => each.TargetName == code && !each.Initiated);
        slot.Initiated = true;
        slot.FadeTo(0.35f, 0.4f);
        return slot;
    }

    public void Open()
    {
        Active = true;
        Scale = new(0.2f);
        this.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public void Close(float seconds) => this.ScaleTo(0, seconds).Eased(Ease.InBack).Then(() => Active = false);

    /// <summary>Closes the gaps that served items have left, and shrinks to fit the rest.</summary>
    public void SetOrderPositions()
    {
        var open = products.FindAll(slot => !slot.Done);
        if (open.Count == 0)
            return;
        foreach (var (row, slot) in open.Index())
            slot.MoveTo(SlotPosition(row), SlideSeconds);
        float before = rows;
        resizing?.Stop();
        resizing = this.Animate(SlideSeconds, t => Fit(float.Lerp(before, open.Count, t)));
    }

    private static Vector2 SlotPosition(int row) => new(SlotX, FirstSlotY + DeliveryPlateTarget.SlotSize.Y * row);

    /// <summary>The pivot is the tip of the tail, so that the bubble grows out of the customer.</summary>
    private void Fit(float rowCount)
    {
        rows = rowCount;
        Size = new(Width, FrameHeight + DeliveryPlateTarget.SlotSize.Y * rows);
        Pivot = new(Anchors.Left.X, Anchors.Top.Y + TailY / Size.Y);
        Position = new(left, LowestTop - RisePerItem * (rows - 1) + TailY);
        Patience.Length = Size.Y - FrameHeight + 2;
    }
}
