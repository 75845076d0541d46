/*
 * Collects what a playthrough yields. Playthrough adds the level records, hard-level checkpoints
 * and sitting totals, while Referee writes shortfalls and videos to the same object. One shortfall
 * is enough to end the playthrough.
 */
using Velmora.Engine.Storage;

namespace Velmora.Playtest.Campaign;

/// <summary>The saved game as it was when a level first began.</summary>
public sealed record Checkpoint(LevelId Level, KeyValueStore Store);

/// <summary>What came of a <see cref="Playthrough"/>.</summary>
public sealed class Outcome
{
    public List<LevelRecord> Levels { get; } = [];
    public List<Checkpoint> HardLevels { get; } = [];
    public List<string> Shortfalls { get; } = [];
    /// <summary>
    /// Set once, after the last sitting; the counters below grow during or after each sitting.
    /// </summary>
    public int Keys { get; set; }
    public bool SawEnding { get; set; }
    public int Launches { get; set; }
    public int Videos { get; set; }
    public int Taps { get; set; }
    public TimeSpan Length { get; set; }

    /// <summary>
    /// Needs at least one level record, since the extremes of an empty list throw.
    /// </summary>
    public override string ToString()
    {
        // Sorted, so the ends are the extremes. With four levels the median is index 2, the upper
        // of the middle pair.
        float[] seconds = [.. Levels.Select(level => level.Result.Seconds).Order()];
        return $"{Keys} of {GameData.TotalLevels} keys, ending {(SawEnding ? "reached" : "not reached")}, "
            + $"{Levels.Sum(level => level.Attempts)} attempts (at most {Levels.Max(level => level.Attempts)} for a key), "
            + $"{Levels.Sum(level => level.Result.Stars)} stars, "
            + $"levels of {seconds[0]:0} to {seconds[^1]:0} s (median {seconds[seconds.Length / 2]:0}) "
            + $"on clocks of {Levels.Min(level => level.Clock)} to {Levels.Max(level => level.Clock)} s, "
            + $"{Length.TotalHours:0.0} h, {Taps} taps, {Launches} launches, {Videos} videos for a life";
    }
}
