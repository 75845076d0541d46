/*
 * Stacks a reward's picture over a glow, then its amount and its name, on a square card, and keeps
 * the reward so that whoever holds the tile can read which one it shows.
 */
namespace Velmora.Game.Progression;

/// <summary>A reward's picture over its amount and name.</summary>
public sealed class RewardTile : Image
{
    public RewardTile(Reward reward)
        : base("kit/card")
    {
        Reward = reward;
        Size = new Vector2(184, 184);
        Add(new Image("kit/glow") { Size = new Vector2(170), Y = -26 });
        Add(new Image(reward.Picture) { Size = new Vector2(104), Y = -34 });
        Add(new Label(reward.AmountText, TextStyles.Plain(40)) { Y = 38 });
        Add(new Label(reward.Name, TextStyles.Plain(21, Palette.DarkOrange)) { Y = 70, MaxWidth = 164 });
    }

    public Reward Reward { get; }
}
