namespace Velmora.Game.Level;

/// <summary>One slot of an order bubble: the picture of an item that is wanted or on its way.</summary>
public sealed class DeliveryPlateTarget : Image
{
    public static readonly Vector2 SlotSize = new(76, 68);

    public DeliveryPlateTarget(string code, Sprite picture)
        : base(picture) => (TargetName, Size) = (code, SlotSize);

    /// <summary>The order code that it shows.</summary>
    public string TargetName { get; }

    /// <summary>Whether an item has been sent to it.</summary>
    public bool Initiated { get; set; }

    /// <summary>Whether its item has arrived.</summary>
    public bool Done => !Active;
}
