namespace Velmora.Playtest.Bench;

internal static class ProcessorTime
{
    /// <summary>What some work costs on all threads together, so that a software GL's own are counted.</summary>
    public static TimeSpan Of(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        work();
        return Environment.CpuUsage.TotalTime - before;
    }

    /// <summary>Processor time on all threads over real time, as a percentage of one core.</summary>
    public static double ShareOfACore(Action work)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var cost = Of(work);
        return 100 * cost / clock.Elapsed;
    }
}
