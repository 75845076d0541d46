/*
 * Counts what one run of the monkey does: a single tally is handed to each outing in turn, so the
 * totals grow across outings, and Taps and Failures also decide when the run ends.
 */
namespace Velmora.Playtest;

/// <summary>What a run of the monkey has done so far.</summary>
public sealed class MonkeyTally
{
    public int Taps { get; set; }
    public int Drags { get; set; }
    public int Pauses { get; set; }
    public int Resizes { get; set; }
    public int Relaunches { get; set; }
    /// <summary>
    /// A kill is counted in Relaunches as well.
    /// </summary>
    public int Kills { get; set; }
    public int Frames { get; set; }
    public int Bursts { get; set; }
    public int Saves { get; set; }
    public int TamperedStarts { get; set; }
    public int HostileOutings { get; set; }
    /// <summary>
    /// Divided by the steps in an hour for the report, hence the long.
    /// </summary>
    public long Steps { get; set; }
    public int Failures { get; set; }

    public override string ToString() =>
        $"{Taps} taps, {Drags} drags, {Pauses} pauses, {Resizes} resizes, {Relaunches} relaunches ({Kills} kills), "
        + $"{Frames} frames drawn, {Bursts} bursts from {Saves} saves ({TamperedStarts} tampered), {HostileOutings} "
        + $"hostile webs, {Steps / (GameTime.StepsPerSecond * 3600.0):0.0} hours of "
        + $"play, {Failures} failures";
}
