namespace Velmora.Game.Level;

/// <summary>Who comes, to which seat, and for what.</summary>
/// <param name="Order">Order codes joined by commas.</param>
public sealed record CustomerVisit(CastMember Person, int Seat, string Order, CustomerRole Role)
{
    public string[] Codes => Order.Split(OrderWriter.Separator);
}

public enum CustomerRole
{
    Regular,

    /// <summary>The first of a level's queue, who orders the item that the level introduces.</summary>
    First,

    /// <summary>The guided level's first customer.</summary>
    GuidedDish,

    /// <summary>The guided level's second customer.</summary>
    GuidedDrink,
}
