/*
 * Stands between the game and whichever leaderboard service App.Services holds. OnStart asks to
 * sign in, and the answer sets isSignedIn, which gates both ShowUI and PostScore. Loaded scores
 * are only counted in the log; the service draws its own screen.
 */
namespace Velmora.Game.Services;

/// <summary>Signs the player in to the leaderboard service. Until that has succeeded, it does nothing.</summary>
public sealed class Leaderboard : Component
{
    private const string Board = "Leaderboard01";

    private bool isSignedIn;

    public static Leaderboard Instance { get; private set; } = null!;

    private static ILeaderboardService Service => App.Services.Leaderboards;

    public void ShowUI()
    {
        if (!isSignedIn)
            return;
        Service.ShowScreen(Board);
        DoLeaderboard();
    }

    public void PostScore(int score)
    {
        // A score posted before sign-in has succeeded is dropped, not kept for later, so callers
        // that need it recorded must post after that.
        if (isSignedIn)
            Service.ReportScore(
                Board,
                score,
                done => Log.Info(done ? "Reported score successfully" : "Failed to report score")
            );
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => Service.SignIn(ProcessAuthentication);

    private void ProcessAuthentication(bool succeeded)
    {
        // Set before the scores are loaded, and set to false again should a later answer be a
        // failure.
        isSignedIn = succeeded;
        if (succeeded)
            DoLeaderboard();
        else
            Log.Info("Failed to authenticate");
    }

    private void DoLeaderboard() => Service.LoadScores(Board, DidLoadLeaderboard);

    private void DidLoadLeaderboard(IReadOnlyList<Score> scores) => Log.Info($"Received {scores.Count} scores");
}
