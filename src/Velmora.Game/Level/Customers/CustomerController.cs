namespace Velmora.Game.Level;

/// <summary>One customer's visit: the walk in, the order, the patience, the payment and the walk out.</summary>
public sealed partial class CustomerController : Component
{
    /// <summary>Whether the save-me offer was opened for a lost customer.</summary>
    public static bool canShowLeavingMsg;

    public int mySeat { get; init; }

    /// <summary>Whether this is the guided level's first customer.</summary>
    public bool isT1 { get; init; }

    /// <summary>Whether this is the guided level's drink customer.</summary>
    public bool isT2 { get; init; }
    public bool isOnSeat { get; private set; }
    public double creationTime { get; private set; }
    public float customerPatience { get; private set; }
    public float currentCustomerPatience { get; private set; }

    /// <summary>The order codes that are still wanted.</summary>
    public IReadOnlyList<string> customerOrder { get; } = [];
}
