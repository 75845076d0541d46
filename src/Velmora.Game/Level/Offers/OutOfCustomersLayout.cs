using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class OutOfCustomersLayout
{
    /// <summary>Hidden until the level shows it.</summary>
    public static Popup Build()
    {
        var view = new OfferView(
            "Out of Customers!",
            "icons/customer",
            "Invite more customers and play on!",
            Booster.MoreCustomers,
            "3 More",
            "1 More"
        );
        return view.Mount("OutOfCustomers", new OutOfCustomers { View = view });
    }
}
