/*
 * Composes a card around a button that the caller has made, while Refill makes both for the gem
 * offer, with the gain and price taken from LifeRefill.
 */
namespace Velmora.Game.Progression;

/// <summary>One way to get lives: a heart with the gain on it, over the button that gets them.</summary>
public sealed class LifeOfferCard : SceneObject
{
    public LifeOfferCard(string heading, string gain, PillButton button)
    {
        Button = button;
        // The card decides the height of the button, so a Y set by the caller is lost.
        button.Y = 88;
        Add(
            new Card(new(300, 290), heading)
            {
                Children =
                {
                    new Image("kit/glow") { Size = new Vector2(220), Y = -36 },
                    new Image("icons/heart")
                    {
                        Size = new Vector2(136),
                        Y = -34,
                        Children = { new Label(gain, TextStyles.Outlined(52, Palette.DarkRed)) { Y = -4 } },
                    }.Pulsing(),
                    button,
                },
            }
        );
    }

    public PillButton Button { get; }

    /// <summary>
    /// Shows +5 for 75 but charges nothing itself: the purchase is left to the buy action. The name
    /// stays the same if the price on the button changes.
    /// </summary>
    public static LifeOfferCard Refill(Action buy, Vector2 position) =>
        new(
            "Refill",
            $"+{LifeRefill.Lives}",
            new PillButton($"{LifeRefill.Price}", Pill.Green, new(230, 86), buy, "icons/gem") { Name = "Buy lives" }
        )
        {
            Position = position,
        };
}
