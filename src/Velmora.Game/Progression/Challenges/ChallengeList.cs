/*
 * Shows the day's cards in a row, with decoration or an apology where they leave room. Show
 * replaces the cards at each call, while the other two are built once and only switched on or off.
 */
namespace Velmora.Game.Progression;

/// <summary>The day's challenge cards side by side. A lone card stands between Lomira and the chest that it wins.</summary>
public sealed class ChallengeList : SceneObject
{
    private const float Flank = 370;

    private readonly Row cards = new(gap: 20);
    private readonly Paragraph apology = new(
        "The challenges will be back once your clock shows today's date.",
        new(340, 200)
    );
    private readonly SceneObject company = new()
    {
        Children =
        {
            new Image("kit/glow") { Size = new Vector2(420), X = -Flank },
            new Portrait(Portrait.Lomira, 1.3f)
            {
                Pivot = Anchors.Bottom,
                Position = new(-Flank, 257),
                Mood = Mood.Happy,
            },
            Flourishes.Sunburst(400, new(Flank, 0)),
            new Image(Wrapping.Chest.Closed) { Size = new Vector2(280), X = Flank }.Bobbing(),
            Flourishes.Twinkles(new(300, 300), new(Flank, 0), rate: 3),
        },
    };

    public ChallengeList() => Children.Add([company, apology, cards]);

    public void Show(IReadOnlyList<ChallengeConfig> today)
    {
        cards.Children.DestroyAll();
        cards.Children.Add(today);
        // Two cards of 352 with a gap of 20 span 724, which reaches 362 to each side and into the
        // pictures centred at 370. So these show only beside one card, or beside the apology when
        // there is none.
        company.Active = today.Count <= 1;
        apology.Active = today.Count == 0;
    }
}
