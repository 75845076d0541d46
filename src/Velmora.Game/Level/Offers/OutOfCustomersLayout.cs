namespace Velmora.Game.Level;

/// <summary>Hidden until the level shows it. It stops the game by itself.</summary>
public static class OutOfCustomersLayout
{
    public static Popup Build() => new("OutOfCustomers") { Active = false }; // TODO
}
