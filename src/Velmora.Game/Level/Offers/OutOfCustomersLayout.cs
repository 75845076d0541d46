/*
 * Builds the hidden popup that offers more customers; the booster's figure follows
 * DataAutoGeneration.SpareOrders, while the video's is written out and must be changed by hand.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Level;

public static class OutOfCustomersLayout
{
    /// <summary>Hidden until the level shows it.</summary>
    public static Popup Build()
    {
        var view = new OfferView(
            "Out of Customers!",
            "Invite more customers and play on!",
            Booster.MoreCustomers,
            $"{DataAutoGeneration.SpareOrders} More",
            "1 More"
        );
        view.ShowTrouble("icons/customer", "Everyone has gone home");
        return view.Mount("OutOfCustomers", new OutOfCustomers { View = view });
    }
}
