/*
 * Stacks a HeartRow over two offer cards and leaves the actual video and purchase to the actions
 * it is given. Both buttons are made before their cards and kept as properties, so that the owner
 * can reach them later.
 */
namespace Velmora.Game.Progression;

/// <summary>The player's hearts over the two ways to get more: a video and gems. It is about 630 by 400.</summary>
public sealed class LifeOffers : SceneObject
{
    private static readonly Vector2 ButtonSize = new(230, 86);

    public LifeOffers(Action watch, Action buy)
    {
        WatchAdBtn = new PillButton("Watch", Pill.Blue, ButtonSize, watch, "icons/video");
        fiveLife = new PillButton($"{LifeRefill.Price}", Pill.Green, ButtonSize, buy, "icons/gem")
        {
            Name = "Buy lives",
        };
        // Two cards of 300 and a gap of 30 give the width of 630. The video's gain of 1 is written
        // out here, so it must agree with what watching brings.
        Children.Add([
            new HeartRow { Y = -164 },
            new Row(gap: 30)
            {
                Y = 48,
                Children = { Offer("Free Life", 1, WatchAdBtn), Offer("Refill", LifeRefill.Lives, fiveLife) },
            },
        ]);
    }

    public PillButton WatchAdBtn { get; }

    /// <summary>The refill's button.</summary>
    public PillButton fiveLife { get; }

    /// <summary>
    /// Places the given button in the card, overwriting its Y. The gain is a child of the heart, so
    /// its offset counts from there.
    /// </summary>
    private static Card Offer(string heading, int lives, PillButton button)
    {
        button.Y = 84;
        var gain = new Label($"+{lives}", TextStyles.Outlined(52, Palette.DarkRed)) { Y = -4 };
        return new Card(new(300, 280), heading)
        {
            Children =
            {
                new Image("kit/glow") { Size = new Vector2(220), Y = -36 },
                new Image("icons/heart")
                {
                    Size = new Vector2(136),
                    Y = -34,
                    Children = { gain },
                }.Pulsing(),
                button,
            },
        };
    }
}
