namespace Velmora.Game.Level;

/// <summary>The four places at the counter, and the street behind it, on the stage.</summary>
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

    /// <summary>How far below the seat a customer walks along the street: head and shoulders show above the counter.</summary>
    private const float StreetBelow = 56;

    /// <summary>How far below the seat a customer is all hidden by the counter, as far as from one seat to the next.</summary>
    private const float HiddenBelow = Width;

    /// <summary>Below this the counter hides whoever stands behind it.</summary>
    public const float HiddenBelowY = 400;

    /// <summary>The height of a walking customer's middle.</summary>
    public const float StreetY = Y + StreetBelow;

    /// <summary>Where every customer comes in from.</summary>
    public static Vector2 Entrance => new(EntranceX, StreetY);

    /// <summary>The middle of a seated customer.</summary>
    public static Vector2 Customer(int seat) => new(FirstX + Width * seat, Y);

    /// <summary>Where a customer below the seat is out of sight behind the counter.</summary>
    public static Vector2 BehindCounter(int seat) => Customer(seat) + new Vector2(0, HiddenBelow);

    /// <summary>The middle of the coins that a customer leaves on the counter, below the bubble.</summary>
    public static Vector2 Coins(int seat) => new(Customer(seat).X + 146, 380);
}
