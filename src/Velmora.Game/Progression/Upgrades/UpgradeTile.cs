/*
 * Shows one upgrade and reports a tap by passing its slot to the chosen callback. The constructor
 * fixes the title and picture, while SetUpgradeItemLevel redraws the stars, price and highlight
 * from the saved state, so it has to run after building and again after a purchase.
 * CelebrateNewLevel animates a star but does not fill it.
 */
namespace Velmora.Game.Progression;

/// <summary>One slot of the upgrade window: its picture, a star for each upgrade it has had, and the next one's price.</summary>
public sealed class UpgradeTile : Button
{
    private const float Height = 168;
    private const float FootY = 52;

    private static readonly ParticleStyle Sparks = new("kit/sparkle", "icons/star")
    {
        Seconds = (0.5f, 0.9f),
        Speed = (120, 260),
        Scale = (0.2f, 0.45f),
        Spin = (-200, 200),
        RealTime = true,
    };

    private readonly Image icon;
    private readonly Image[] marks;
    private readonly Amount price = new("icons/coin", "", TextStyles.Plain(24)) { Position = new(40, FootY + 1) };
    private readonly Plaque recommendedIcon = new("Recommended", 168, 30, teal: true) { Y = Height / 2 + 1 };
    private readonly ParticleEmitter sparks = new(Sparks);

    public UpgradeTile(UpgradeItem item, float width, Action<UpgradeSlot> chosen)
        : base(item.AnalyticsName, clicked: () => chosen(item.Slot))
    {
        Item = item;
        Size = new Vector2(width, Height);
        icon = new Image(item.Picture())
        {
            Size = item.IsItemUnlocked ? new Vector2(140, 86) : new Vector2(68),
            Y = -7,
        };
        marks = [Mark(-58), Mark(-27)];
        var title = new Label(item.Title(), TextStyles.Plain(22)) { Y = -62, MaxWidth = width - 28 };
        Children.Add([title, icon, .. marks, price, recommendedIcon.Pulsing(), sparks]);
    }

    public UpgradeItem Item { get; }

    public void SetUpgradeItemLevel(bool isRecommended)
    {
        Sprite = isRecommended ? "kit/slot-selected" : "kit/slot";
        recommendedIcon.Active = isRecommended;
        // Level 1 is the starting level and earns no star; level 2 fills the first and level 3
        // both.
        for (int i = 0; i < marks.Length; i++)
            marks[i].Sprite = i < Item.Level - UpgradeItem.FirstLevel ? "icons/star" : "icons/star-empty";

        price.Icon.Active = Item is { CanUpgrade: true, Cost: > 0 };
        // The order of the arms matters: Cost is also 0 at the top level, so "Full" must be tested
        // before "Free".
        price.Label.Text = Item switch
        {
            { IsItemUnlocked: false } => "Locked",
            { IsItemAlreadyUpgraded: true } => "Full",
            { Cost: 0 } => "Free",
            _ => $"{Item.Cost}",
        };
    }

    public void Hop() => icon.PunchPosition(new Vector2(0, -24), 1).InRealTime();

    /// <summary>Stamps the newest star in, once the detail popup has got out of the way.</summary>
    public void CelebrateNewLevel()
    {
        // Level 2 picks index 0 and level 3 index 1; the clamp keeps level 1 from giving index -1.
        var mark = marks[Math.Clamp(Item.Level - UpgradeItem.FirstLevel, 1, marks.Length) - 1];
        mark.Scale = new Vector2(3);
        // The star lands after 0.3 + 0.3 = 0.6 seconds, later than the 0.45 that the detail popup
        // takes to close.
        mark.ScaleTo(1, 0.3f).Eased(Ease.InBack).Delayed(0.3f).InRealTime().Then(Sparkle);
    }

    private static Image Mark(float x) => new() { Size = new Vector2(32), Position = new(x, FootY) };

    private void Sparkle()
    {
        sparks.Burst(18);
        Hop();
    }
}
