using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>The area of a seated customer and the order bubble, for a spotlight to leave out of its shade.</summary>
public sealed class SeatLight : SceneObject
{
    private static readonly Vector2 Offset = new(64, -10);
    private static readonly Vector2 Area = new(316, 272);

    public SeatLight() => Size = Area;

    /// <summary>The top of every seat's area, the same for all.</summary>
    public static float Top => Seats.Customer(0).Y + Offset.Y - Area.Y / 2;

    public SeatLight At(int seat)
    {
        Position = Seats.Customer(seat) + Offset;
        return this;
    }
}
