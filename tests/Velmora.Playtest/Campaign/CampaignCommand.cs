namespace Velmora.Playtest.Campaign;

/// <summary>
/// Proves that the game can be won fairly from the first launch to the ending and, with the options, that its hard
/// levels cannot be won without upgrades or without hurrying.
/// </summary>
public static class CampaignCommand
{
    public const string Usage = "campaign [--seed N] [--no-upgrades] [--slow]";

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        Console.WriteLine(LevelRecord.Heading);
        var outcome = Playthrough.Play(seed, Console.WriteLine);
        var trials = WeakPlayer
            .All.Where(player => arguments.Has(player.Option))
            .Select(player => player.Try(outcome.HardLevels, seed))
            .ToList();

        List<string> shortfalls = [.. outcome.Shortfalls, .. trials.Select(trial => trial.Shortfall).OfType<string>()];
        shortfalls.ForEach(shortfall => Console.WriteLine("FAILED: " + shortfall));
        Console.WriteLine(string.Join("; ", [$"seed {seed}: {outcome}", .. trials.Select(trial => $"{trial}")]));
        return shortfalls.Count == 0 ? 0 : 1;
    }
}
