namespace Velmora.Game.Level;

/// <summary>The four places at the counter, on the stage.</summary>
public static class Seats
{
    public const int Count = 4;

    /// <summary>From one seated customer's middle to the next.</summary>
    public const float Width = 304;

    // Where the street begins and ends, off the widest window: the walk in and out takes as long as these are far.
    public const float EntranceX = -286;
    public const float ExitX = 1620;

    /// <summary>Where the guided level's first customer has made room for the second.</summary>
    public const float HandoverX = 1187;

    private const float FirstX = 190;
    private const float Y = 262;

    /// <summary>How far below the seat a customer walks, all hidden by the counter, and as far from the seat beside.</summary>
    private const float StreetBelow = Width;

    /// <summary>The middle of a seated customer.</summary>
    public static Vector2 Customer(int seat) => new(FirstX + Width * seat, Y);

    /// <summary>Where a customer who comes to the seat or leaves it is out of sight behind the counter.</summary>
    public static Vector2 Street(int seat) => Customer(seat) + new Vector2(0, StreetBelow);

    /// <summary>The middle of the coins that a customer leaves on the counter, below the bubble.</summary>
    public static Vector2 Coins(int seat) => new(Customer(seat).X + 146, 380);
}
