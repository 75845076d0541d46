/*
 * Draws one numbered day of the calendar as a slot with a picture, an amount and a name. Show can
 * be called again at will, since it sets all parts that depend on the day's state. Celebrate only
 * adds the effects of a claim, and expects Show to have marked the day as claimed first, as the
 * check mark it animates is hidden until then.
 */
namespace Velmora.Game.Progression;

/// <summary>One day of the calendar: blue while it is to come, gold when it can be claimed, green once it has been.</summary>
public sealed class DayTile : Image
{
    private readonly SceneObject rays = Flourishes.Sunburst(200, new(0, -14));
    private readonly Image picture = new() { Size = new Vector2(116, 100), Y = -20 };
    private readonly Label amount = new("", TextStyles.Outlined(38)) { Y = 44 };
    private readonly Label kind = new("", TextStyles.Plain(22)) { Y = 78, MaxWidth = 168 };
    private readonly Image claimedMark = new("kit/badge-check") { Size = new Vector2(58), Position = new(62, -42) };
    private readonly ParticleEmitter confetti = RewardEffects.ConfettiCannon();

    public DayTile(int day)
    {
        Day = day;
        Size = new Vector2(196, 222);
        confetti.SortOrder = Layers.Rewards;
        Children.Add([
            rays,
            picture,
            new Label($"Day {day}", TextStyles.Plain(27)) { Y = -86 },
            amount,
            kind,
            claimedMark,
            confetti,
        ]);
    }

    public int Day { get; }

    public void Show(Reward reward, bool isToday, bool isClaimed)
    {
        // Claimed is tested first, because a day claimed today is both and must be green, not
        // gold.
        Sprite =
            isClaimed ? "kit/slot-selected"
            : isToday ? "rewards/slot-gold"
            : "kit/slot-booster";
        (picture.Sprite, amount.Text, kind.Text) = (reward.Picture, reward.AmountText, reward.Name);
        rays.Active = isToday && !isClaimed;
        // The name gives way on the claimable tile, where the claim button takes its place.
        kind.Active = !rays.Active;
        claimedMark.Active = isClaimed;
    }

    public void Celebrate()
    {
        confetti.Burst(45);
        picture.PunchScale(0.5f, 0.6f).InRealTime();
        // The mark starts at three times its size and shrinks to 1, as if stamped on.
        claimedMark.Scale = new Vector2(3);
        claimedMark.ScaleTo(1, 0.3f).Eased(Ease.In).InRealTime();
    }
}
