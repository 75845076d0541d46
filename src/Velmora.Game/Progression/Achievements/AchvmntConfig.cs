/*
 * Draws one achievement in whichever state it is in: untouched, started, collectable or finished.
 * The constructor only lays the parts out; SetAchievemntUI fills them from the saved progress and
 * has to be called again after each change, since the card does not watch the save. The caller
 * says whether a level is collectable, because that is known to AchievementManager and not to the
 * achievement. A press on the button hands the card itself to the collect callback.
 */
namespace Velmora.Game.Progression;

/// <summary>The card of one achievement.</summary>
public sealed class AchvmntConfig : Image
{
    private readonly Medal medal;
    private readonly Image trophyImg = new()
    {
        Size = new Vector2(58),
        Position = new(86, -62),
        Rotation = 10,
    };
    private readonly Image[] stars;
    private readonly Paragraph myDiscp = new("", new(224, 76), 21) { Y = 58 };
    private readonly ProgressBar progressFiller = new(216, 38) { Y = 122 };
    private readonly Image ticIcon = new("kit/badge-check") { Size = new Vector2(64), Position = new(-50, 186) };
    private readonly Amount lastReward = new("icons/gem", "", TextStyles.Plain(32)) { Position = new(40, 186) };
    private readonly ParticleEmitter twinkles = Flourishes.Twinkles(new(200, 170), new(0, -105), rate: 4);

    public AchvmntConfig(Achievement achievement, Action<AchvmntConfig> collect)
    {
        Achievement = achievement;
        (Name, Size) = (achievement.Title, new Vector2(254, 480));
        medal = new Medal(achievement.Icon) { Y = -100 };
        stars = [.. Enumerable.Range(0, Achievement.Levels).Select(_ => new Image { Size = new Vector2(42) })];
        collectBtn = new PillButton("Collect", Pill.Green, new(196, 74), () => collect(this), "icons/gem") { Y = 186 };
        Children.Add([
            new Label(achievement.Title, TextStyles.Plain(27)) { Y = -208, MaxWidth = 226 },
            medal,
            trophyImg,
            new Row(gap: 2) { Y = -8, Children = { stars } },
            myDiscp,
            progressFiller,
            collectBtn,
            ticIcon,
            lastReward,
            twinkles,
        ]);
    }

    public Achievement Achievement { get; }
    public PillButton collectBtn { get; }

    /// <summary>Brings the card up to date.</summary>
    public void SetAchievemntUI(bool isCollectable)
    {
        // The order matters: a finished achievement usually has progress as well, and so does a
        // collectable one, so the started look comes after both.
        Sprite = Achievement switch
        {
            { IsFinished: true } => "kit/slot-selected",
            _ when isCollectable => "rewards/slot-gold",
            { Progress: > 0 } => "kit/slot-booster",
            _ => "kit/slot",
        };
        SetTrophysAndStars(Achievement.Collected);
        myDiscp.Text = Achievement.Description;
        progressFiller.Label.Text = $"{Achievement.Progress}/{Achievement.Target}";
        // The cast keeps the fraction: 15 of 20 gives 0.75, where whole numbers would give 0.
        // Collecting does not reset the counter, so with targets of 10 and 50 the second level
        // starts at 0.2.
        progressFiller.Bar.Fill = (float)Achievement.Progress / Achievement.Target;
        collectBtn.Label.Text = lastReward.Label.Text = Achievement.Reward.AmountText;
        collectBtn.Interactable = twinkles.Active = isCollectable;
        // The button and the tick with the last reward take the same place, so just one of them
        // shows. Before the end the button stays visible, but can be pressed only while a level
        // waits.
        collectBtn.Active = !Achievement.IsFinished;
        ticIcon.Active = lastReward.Active = Achievement.IsFinished;
    }

    /// <summary>Makes the medal and the star that was just earned jump.</summary>
    public void Celebrate()
    {
        medal.PunchScale(0.3f, 0.6f).InRealTime();
        // Call this after the level has been collected: the first collected level gives index 0,
        // while a count of 0 would give -1 and throw.
        stars[Achievement.Collected - 1].PunchScale(1.2f, 0.6f).InRealTime();
    }

    private void SetTrophysAndStars(int achivLevel)
    {
        // Set the rank before reading Trophy, which is derived from it. A count of 2 gives a
        // silver medal, a silver trophy and two full stars; 0 gives a plain medal and no trophy.
        medal.Rank = achivLevel;
        trophyImg.Sprite = medal.Trophy;
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < achivLevel ? "icons/star" : "icons/star-empty";
    }
}
