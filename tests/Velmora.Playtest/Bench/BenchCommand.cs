namespace Velmora.Playtest.Bench;

/// <summary>
/// Measures the game in its real window and without one; it needs a display and a Release build. Whatever can fail
/// is counted in bytes or in processor time, which other work on the machine hardly changes. Times by the wall clock
/// are reported beside their goals.
/// </summary>
public static class BenchCommand
{
    public const string Usage = "bench [--seconds 40] [--changes 50]";

    public static int Run(Arguments arguments)
    {
        // The window comes first, so that its memory holds nothing left over from another game.
        Figure[] figures =
        [
            .. WindowBench.Measure(arguments.Number("seconds", 40), arguments.Number("changes", 50)),
            Figure.AtLeast("headless speed", HeadlessSpeed(), 100, "x"),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure.Verdict);
        int failed = figures.Count(figure => figure.Fails);
        Console.WriteLine($"bench: {string.Join(", ", figures)}; {failed} short of a limit");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Seconds of play for one second of processor time, the bot's thinking included.</summary>
    private static double HeadlessSpeed()
    {
        const int Levels = 5;
        using var game = TestGame.Launch(Rush.Save);
        var played = TimeSpan.Zero;
        var cost = ProcessorTime.Of(() =>
        {
            for (int i = 0; i < Levels; i++)
            {
                game.StartLevel(Rush.Restaurant.Number, Rush.Level, Rush.Target);
                played += TimeSpan.FromSeconds(new Bot(game).PlayLevel().Seconds);
            }
        });
        return played / cost;
    }
}
