/*
 * Plays one saved game, level after level, until the ending is seen or a shortfall is noted.
 * PlayToEnd alternates sittings with relaunches, and each sitting puts a new bot, navigator and
 * referee over the same game. The outcome and the attempts per level outlast a sitting, so the
 * limit on attempts holds across relaunches. One seeded generator feeds every random choice here,
 * so an added or reordered draw changes the rest of the run.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Campaign;

/// <summary>One player's whole game, from an empty data folder, in sittings of a few levels each.</summary>
public sealed class Playthrough
{
    public const int MostAttempts = 4;

    private const int FewestPlaysInSitting = 2;
    private const int MostPlaysInSitting = 6;
    private const int LongestBreakHours = 30;
    private const string HardMode = "h";

    private static readonly Pace Pace = new(TapsPerSecond: 2, ReactionSeconds: 0.4f);

    private readonly TestGame game;
    private readonly Random chance;
    private readonly Action<LevelRecord> report;
    private readonly Outcome outcome = new();
    private readonly Dictionary<LevelId, int> attempts = [];

    private Playthrough(TestGame game, Random chance, Action<LevelRecord> report) =>
        (this.game, this.chance, this.report) = (game, chance, report);

    private static int Keys => Saved.GetInt(SharedPreferences.Keys);
    private bool IsOver => outcome.SawEnding || outcome.Shortfalls.Count > 0;

    /// <param name="report">Told of each level once its key is won or given up.</param>
    public static Outcome Play(int seed, Action<LevelRecord> report)
    {
        var chance = new Random(seed);
        using var game = TestGame.Launch(options: new LaunchOptions { Seed = chance.Next() });
        return new Playthrough(game, chance, report).PlayToEnd();
    }

    private static string Terms() =>
        $"M={GameData.mode} K={GameData.RequiredStarsForMedal} UC={GameData.UC} "
        + string.Join(' ', [GameData.MainTarget, .. TargetHandler.Bans()]);

    /// <summary>
    /// Counts steps above the first level: a slot two levels up adds 2, an untouched one adds 0.
    /// </summary>
    private static int UpgradesOf(Restaurant restaurant) =>
        Enum.GetValues<UpgradeSlot>().Sum(slot => new UpgradeItem(restaurant, slot).Level - UpgradeItem.FirstLevel);

    private Outcome PlayToEnd()
    {
        // The first sitting uses the launch made in Play. The new seed is set before the relaunch,
        // and a draw of 0.5 makes the break 15 hours.
        for (PlaySitting(); !IsOver; PlaySitting())
        {
            game.Options = game.Options with { Seed = chance.Next() };
            game.Relaunch(after: TimeSpan.FromHours(chance.NextDouble() * LongestBreakHours));
        }
        outcome.Keys = Keys;
        // Only a run that saw the ending is checked, as any other has stopped on a shortfall
        // already.
        if (outcome.SawEnding && Keys != GameData.TotalLevels)
            outcome.Shortfalls.Add($"The game ended with {Keys} keys.");
        return outcome;
    }

    private void PlaySitting()
    {
        var bot = new Bot(game, Pace);
        var navigator = new Navigator(game, bot);
        using var referee = new Referee(game, bot, Pace, outcome);
        // Next excludes its upper bound, so the + 1 allows 2 to 6 plays. IsOver is checked before
        // each play, so a shortfall from the referee also cuts the sitting short.
        for (int plays = chance.Next(FewestPlaysInSitting, MostPlaysInSitting + 1); plays > 0 && !IsOver; plays--)
        {
            if (LevelId.Next.HasKey)
            {
                navigator.ReachEnding();
                outcome.SawEnding = true;
            }
            else
            {
                Attempt(navigator.EnterAnyLevel(), bot);
            }
        }
        outcome.Launches++;
        outcome.Taps += bot.Hands.Taps;
        outcome.Length += TimeSpan.FromSeconds(game.Runtime.Time.RealNow);
    }

    private void Attempt(LevelId level, Bot bot)
    {
        // Counts from 1, as an unknown level defaults to 0.
        int attempt = attempts[level] = attempts.GetValueOrDefault(level) + 1;
        // Copied before play and only on the first attempt, so that a weak player starts from what
        // this one had then.
        if (attempt == 1 && GameData.mode == HardMode)
            outcome.HardLevels.Add(new Checkpoint(level, game.Store.Copy()));
        // Read before play, which can win the key and so change HasKey.
        var (terms, clock, hadKey) = (Terms(), GameData.time, level.HasKey);
        var result = bot.PlayLevel();
        // A replay for a level whose key was held, or a failed attempt from 1 to 3, leaves no
        // record. A fourth failure goes on to be recorded and reported.
        if (hadKey || (!level.HasKey && attempt < MostAttempts))
            return;

        var (coins, purse) = (MainGameController.totalMoneyMade, Saved.GetInt(SharedPreferences.coinsCount));
        var record = new LevelRecord(level, terms, attempt, result, clock, coins, purse, UpgradesOf(level.Restaurant));
        // A level given up ends the run, so after a win there must be as many keys as records.
        outcome.Levels.Add(record);
        report(record);
        if (!level.HasKey)
            outcome.Shortfalls.Add($"No key in {level} after {attempt} attempts.");
        else if (Keys != outcome.Levels.Count)
            outcome.Shortfalls.Add($"There are {Keys} keys after {outcome.Levels.Count} were won.");
    }
}
