/*
 * Runs the playtest command named by the first argument, hands it the remaining ones and returns
 * its result as the exit code. A PlaytestException is printed to the error stream and gives 1; a
 * missing or unknown command prints the usages and gives 2.
 */
using Velmora.Playtest;
using Velmora.Playtest.Bench;
using Velmora.Playtest.Campaign;
using Velmora.Playtest.Screens;
using Velmora.Playtest.Shots;

// The bench's window asks a copy of this program what draws for GL, as the game's own does.
if (Velmora.Desktop.GlProbe.IsAsked)
    return Velmora.Desktop.GlProbe.Answer();

(string Usage, Func<Arguments, int> Run)[] commands =
[
    (ShotsCommand.Usage, ShotsCommand.Run),
    (CampaignCommand.Usage, CampaignCommand.Run),
    (MonkeyCommand.Usage, MonkeyCommand.Run),
    (BenchCommand.Usage, BenchCommand.Run),
    (LedgerCommand.Usage, LedgerCommand.Run),
    (NestedServerCommand.Usage, NestedServerCommand.Run),
    (ScreensCommand.Usage, ScreensCommand.Run),
];

foreach (var (usage, run) in commands)
{
    // The first word of a usage text is the command's name, so rewording it renames the command.
    // Without arguments the left side is null and matches nothing.
    if (args.FirstOrDefault() != usage.Split(' ')[0])
        continue;
    try
    {
        return run(new Arguments(args[1..]));
    }
    catch (PlaytestException failure)
    {
        Console.Error.WriteLine(failure);
        return 1;
    }
}

Console.Error.WriteLine("Commands:\n" + string.Join('\n', commands.Select(command => "  " + command.Usage)));
return 2;
