/*
 * Draws the built-in leaderboard as a popup with a fixed number of lines. LocalLeaderboards passes
 * in the scores it has read and adds the returned notice's popup to the scene. The scores are
 * shown in the order given, so they must arrive best first.
 */
namespace Velmora.Game.Services;

public static class LeaderboardLayout
{
    private static readonly string[] Trophies =
    [
        "rewards/trophy-gold",
        "rewards/trophy-silver",
        "rewards/trophy-bronze",
    ];

    public static Notice Build(IReadOnlyList<Score> scores)
    {
        // Made before the panel, because the panel's close button needs its ClosePopup.
        var screen = new Notice();
        return new Panel(new(720, 640), "Leaderboard", screen.ClosePopup)
        {
            Children =
            {
                new Column(gap: 6)
                {
                    // Places without a score still get a line: with two scores, ElementAtOrDefault
                    // gives null for the third to fifth.
                    Y = -4,
                    Children =
                    {
                        Enumerable
                            .Range(0, LocalLeaderboards.Places)
                            .Select(place => Line(place, scores.ElementAtOrDefault(place))),
                    },
                },
                new Label("The best scores on this computer", TextStyles.Sentence(24)) { Y = 246 },
            },
        }.InPopup("LeaderboardScreen", screen);
    }

    private static Image Line(int place, Score? score)
    {
        // Places count from 0, so 0 to 2 get a trophy and 3 is labelled "4".
        SceneObject rank =
            place < Trophies.Length
                ? new Image(Trophies[place]) { Size = new Vector2(58) }
                : new Label($"{place + 1}", TextStyles.Plain(38));
        rank.Position = new(-245, -3);
        // The invariant culture keeps the month's name in English on any computer. For an empty
        // place the points below come out as empty text.
        string date = score is null ? "No score yet" : FormattableString.Invariant($"{score.Date:d MMMM yyyy}");
        return new Image("kit/slot")
        {
            Size = new(600, 82),
            SliceScale = 0.6f,
            Children =
            {
                rank,
                new Label(date, TextStyles.Sentence(28)) { Pivot = Anchors.Left, Position = new(-190, -3) },
                new Label($"{score?.Points}", TextStyles.Plain(40)) { Pivot = Anchors.Right, Position = new(265, -3) },
            },
        };
    }
}
