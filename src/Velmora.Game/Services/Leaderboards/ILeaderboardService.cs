/*
 * Sets out what Leaderboard asks of a score service, with results handed to callbacks rather than
 * returned.
 */
namespace Velmora.Game.Services;

public interface ILeaderboardService
{
    void SignIn(Action<bool> done);

    /// <param name="done">Given the scores, best first.</param>
    void LoadScores(string board, Action<IReadOnlyList<Score>> done);

    void ReportScore(string board, int points, Action<bool> done);

    void ShowScreen(string board);
}

public sealed record Score(int Points, DateTime Date);
