namespace Velmora.Game.Level;

/// <summary>The four places at the counter, on the stage.</summary>
public static class Seats
{
    public const int Count = 4;

    // Far enough out for a customer to be unseen in the widest window.
    public const float EntranceX = -286;
    public const float ExitX = 1620;

    /// <summary>Where the guided level's first customer has made room for the second.</summary>
    public const float HandoverX = 1187;

    private const float FirstX = 190;
    private const float Spacing = 304;

    /// <summary>The middle of a seated customer.</summary>
    public static Vector2 Customer(int seat) => new(FirstX + Spacing * seat, 262);

    /// <summary>The middle of the coins that a customer leaves on the counter, below the bubble.</summary>
    public static Vector2 Coins(int seat) => new(Customer(seat).X + 146, 380);
}
