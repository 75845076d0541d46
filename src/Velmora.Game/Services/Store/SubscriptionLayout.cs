/*
 * Builds the subscription popup around one SubscriptionHandler, which receives both the close
 * action and the purchases: Build turns each entry of Plans into a card through Plan and binds
 * that card's button to the entry's position.
 */
namespace Velmora.Game.Services;

public static class SubscriptionLayout
{
    /// <summary>
    /// The order matters, because the position, counted from 0, is the id that goes to
    /// BuySubscription: Weekly buys 0 and Yearly buys 2. Moving an entry changes what its button
    /// buys.
    /// </summary>
    private static readonly (string Name, string Medal)[] Plans =
    [
        ("Weekly", "bronze"),
        ("Monthly", "silver"),
        ("Yearly", "gold"),
    ];

    public static SubscriptionHandler Build()
    {
        var handler = new SubscriptionHandler();
        return new Panel(new(850, 560), "Chef's Club", handler.CloseSubscription, awning: true)
        {
            Children =
            {
                ServicePanels.Sentence("Members get twice the gems!", -130),
                new Row(gap: 14)
                {
                    Y = 50,
                    Children =
                    {
                        Plans.Select((plan, id) => Plan(plan.Name, plan.Medal, () => handler.BuySubscription(id))),
                    },
                },
                new Footer([.. PrivacyPopupLayout.Links()]),
            },
        }.InPopup("SubscriptionPopup", handler);
    }

    private static Image Plan(string name, string medal, Action buy) =>
        new("kit/slot-booster")
        {
            Size = new(230, 280),
            Children =
            {
                new Image($"rewards/medal-{medal}") { Y = -42 },
                new Image("icons/gem") { Size = new Vector2(76), Y = -56 },
                new PillButton(name, Pill.Green, new(196, 70), buy) { Y = 90 },
            },
        };
}
