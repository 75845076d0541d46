/*
 * Keeps each board as a JSON file named after it and answers callbacks before returning. Reporting
 * reads the list, adds the score, trims it and writes it back; showing reads it afresh.
 */
using System.Text.Json;

namespace Velmora.Game.Services;

/// <summary>The built-in leaderboard service: this computer's best scores, in the data folder.</summary>
public sealed class LocalLeaderboards : ILeaderboardService
{
    public const int Places = 5;

    public void SignIn(Action<bool> done) => done(true);

    public void LoadScores(string board, Action<IReadOnlyList<Score>> done) => done(Read(board));

    public void ReportScore(string board, int points, Action<bool> done)
    {
        // The sort is stable and the new score comes last, so it ranks below equal ones. With 90,
        // 80, 70, 60, 50 stored, another 50 is cut, yet done still reports whether the write
        // succeeded.
        var best = Read(board).Append(new Score(points, App.Now)).OrderByDescending(score => score.Points).Take(Places);
        done(App.Files.TryWrite(FileOf(board), JsonSerializer.Serialize(best)));
    }

    public void ShowScreen(string board) => App.Scenes.Root.Add(LeaderboardLayout.Build(Read(board)).Popup);

    private static string FileOf(string board) => board + ".json";

    private static List<Score> Read(string board)
    {
        try
        {
            // A missing file, a JSON null and null entries all come down to fewer or no scores.
            return
            [
                .. JsonSerializer.Deserialize<Score?[]>(App.Files.ReadText(FileOf(board)) ?? "[]")?.OfType<Score>()
                    ?? [],
            ];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
