namespace Velmora.Game.Level;

/// <summary>Hands finished items to customers.</summary>
public static class DeliveryHandler
{
    /// <summary>The seated customer who wants an item and came first.</summary>
    public static CustomerController? FindCustomer(string code) => null; // TODO

    /// <summary>
    /// Serves an item to whoever <see cref="FindCustomer"/> picks, who pays for it while its picture flies from the
    /// station into the bubble. Gives false, and changes nothing, when nobody wants it or the level is over.
    /// </summary>
    public static bool DeliverOrder(string code, SceneObject station) => false; // TODO
}
