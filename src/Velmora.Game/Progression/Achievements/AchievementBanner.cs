/*
 * Slides one reached achievement into view and out again. Announce fills in the title, picture and
 * medal, switches the banner on and starts the slide; Withdraw follows when that ends, and
 * switches it off once it is away. AchievementManager owns the banner and calls Announce after a
 * level is reached but before it is collected.
 */
namespace Velmora.Game.Progression;

/// <summary>Drops in at the top of any screen when an achievement's level is reached. Taps go through it.</summary>
public sealed class AchievementBanner : Image
{
    private const float ShownSeconds = 2;
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 Shown = new(Stage.Centre.X, 54);
    private static readonly Vector2 Away = new(Stage.Centre.X, Stage.Bleed.Top - 80);

    private readonly Medal medal = new()
    {
        Anchor = Anchors.Left,
        Position = new(26, 8),
        Scale = new Vector2(0.66f),
    };
    private readonly Label title = new("", TextStyles.Plain(32)) { Position = new(36, 10), MaxWidth = 320 };

    public AchievementBanner()
        : base("rewards/slot-gold")
    {
        (Name, Active, SortOrder) = ("Achievement banner", false, Layers.Rewards);
        (Size, Position) = (new Vector2(430, 92), Away);
        Children.Add([
            new Label("Achievement reached!", TextStyles.Plain(21, Palette.DarkOrange)) { Position = new(36, -22) },
            title,
            medal,
            Flourishes.Twinkles(new(100, 80), new(-190, 0)),
        ]);
    }

    /// <summary>
    /// The reached level is not counted in Collected yet, hence the + 1: with one level collected,
    /// the medal shows rank 2, silver.
    /// </summary>
    public void Announce(Achievement achievement)
    {
        (title.Text, medal.Icon.Sprite, medal.Rank) = (achievement.Title, achievement.Icon, achievement.Collected + 1);
        Active = true;
        this.MoveTo(Shown, SlideSeconds).Eased(Ease.OutBack).InRealTime().Then(Withdraw);
    }

    /// <summary>
    /// The delay counts from the end of the slide in: 2 - 0.3 = 1.7 seconds at rest, then 0.3 to
    /// leave.
    /// </summary>
    private void Withdraw() =>
        this.MoveTo(Away, SlideSeconds)
            .Eased(Ease.In)
            .Delayed(ShownSeconds - SlideSeconds)
            .InRealTime()
            .Then(() => Active = false);
}
