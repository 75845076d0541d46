/*
 * Draws one challenge as a card and redraws it from the challenge's saved state. The constructor
 * lays out the fixed parts once and ends with Refresh, which sets whatever depends on the
 * challenge's stage. A click on either button goes through Act, which runs the callback that the
 * card was given and then refreshes. Nothing else calls Refresh, so progress made while a card is
 * on show appears after a click or on a new card.
 */
namespace Velmora.Game.Progression;

/// <summary>The card of one challenge: its task, its rewards, and the button for its next step.</summary>
public sealed class ChallengeConfig : Image
{
    private static readonly Vector2 ButtonSize = new(250, 76);

    private readonly DailyChallengeSystem.Challenges challenge;
    private readonly ProgressBar progressFiller = new(290, 40) { Y = 122 };
    private readonly PillButton acceptChalBtn;
    private readonly PillButton collectBtn;
    private readonly Image tick = new("kit/badge-check") { Size = new Vector2(60), Position = new(54, -84) };

    public ChallengeConfig(
        DailyChallengeSystem.Challenges challenge,
        Action<DailyChallengeSystem.Challenges> accept,
        Action<DailyChallengeSystem.Challenges> collect
    )
    {
        this.challenge = challenge;
        Size = new Vector2(352, 480);
        acceptChalBtn = new PillButton("Accept", Pill.Green, ButtonSize, () => Act(accept)) { Y = 186 };
        collectBtn = new PillButton("Collect", Pill.Green, ButtonSize, () => Act(collect), "icons/gift") { Y = 186 };
        Children.Add([
            new Label(challenge.ChalTitle, TextStyles.Plain(32)) { Y = -206, MaxWidth = 320 },
            new Medal(challenge.Offer.Type.Icon)
            {
                Y = -112,
                Scale = new Vector2(0.84f),
                Rank = Medal.Gold,
            },
            tick,
            TimeLimit(challenge.TimeLimit),
            new Paragraph(challenge.ChalDiscp, new(316, 78), 22) { Y = -2 },
            new Row(gap: 16) { Y = 70, Children = { challenge.Offer.Rewards.Select(Preview) } },
            progressFiller,
            acceptChalBtn,
            collectBtn,
        ]);
        Refresh();
    }

    private static Amount Preview(Reward reward) =>
        new(reward.Icon, reward.AmountText, TextStyles.Plain(28)) { Icon = { Size = new Vector2(50) } };

    private static Column TimeLimit(int hours) =>
        new()
        {
            Position = new(122, -112),
            Children =
            {
                new Image("icons/clock") { Size = new Vector2(52) },
                new Label($"{hours}\nH", TextStyles.Plain(24)),
            },
        };

    /// <summary>
    /// The step has to come before Refresh, which reads what the step changed: accepting sets the
    /// saved flag, and only then does Accept give way to Collect.
    /// </summary>
    private void Act(Action<DailyChallengeSystem.Challenges> step)
    {
        step(challenge);
        Refresh();
        this.PunchScale(0.06f, 0.4f).InRealTime();
    }

    private void Refresh()
    {
        // The first match wins, so the arms run from the last stage back to the first. A collected
        // challenge still counts as accepted, and with that arm on top neither the collected nor
        // the gold look would ever show.
        Sprite = challenge switch
        {
            { IsCollected: true } => "kit/slot-selected",
            { IsCollectable: true } => "rewards/slot-gold",
            { IsAccepted: true } => "kit/slot-booster",
            _ => "kit/slot",
        };
        progressFiller.Label.Text = $"{challenge.Progress}/{challenge.AmountNeeded}";
        // The cast keeps the fraction, so 30 of 120 fills 0.25 where whole numbers would give 0.
        // The divisor is at least 1, so an amount of 0 does not divide by zero.
        progressFiller.Bar.Fill = (float)challenge.Progress / Math.Max(1, challenge.AmountNeeded);
        (acceptChalBtn.Active, collectBtn.Active) = (!challenge.IsAccepted, challenge.IsAccepted);
        // Collect is visible from acceptance on, but it answers only while the amount is reached
        // and the reward is still untaken.
        collectBtn.Interactable = challenge.IsCollectable;
        tick.Active = challenge.IsCollected;
        if (challenge.IsCollected)
            (collectBtn.Label.Text, collectBtn.Icon.Active) = ("Done", false);
    }
}
