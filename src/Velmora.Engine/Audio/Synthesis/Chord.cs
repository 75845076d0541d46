/*
 * Turns a chord symbol into pitch classes and chooses the notes that sound it. Parse splits the
 * symbol with a regular expression and finds its intervals in a table of qualities. Voice stacks
 * those intervals near a floor and weighs the stacks against the notes of the chord before, which
 * the caller keeps and passes back.
 */
using System.Text.RegularExpressions;

namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>C/E</c>: pitch classes, and intervals above the root.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    /// <summary>
    /// Third and Fifth read the second and third entries, so their order matters; 7sus has a fourth
    /// where the others have a third.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["7sus"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
    };

    public int Third => Root + Intervals[1];

    public int Fifth => Root + Intervals[2];

    public static Chord? Parse(string symbol)
    {
        var groups = Symbol().Match(symbol).Groups;
        if (!groups[0].Success || !Qualities.TryGetValue(groups["quality"].Value, out var intervals))
            return null;

        var root = Pitch.ClassOf(groups["root"].Value);
        return new Chord(root, groups["bass"].Success ? Pitch.ClassOf(groups["bass"].Value) : root, intervals);
    }

    /// <summary>
    /// The close position near <paramref name="floor"/> whose voices move least from the chord before.
    /// A five-note chord leaves its root to the bass.
    /// </summary>
    public int[] Voice(int floor, int[]? previous)
    {
        const int lowestVoiceRange = 7;
        const int semitoneClashCost = 8;
        // C9 loses its 0 here and keeps 4, 7, 10 and 14, while a triad keeps its root.
        int[] Stack(int bottom) =>
            [.. Intervals.TakeLast(4).Select(interval => Pitch.Above(bottom, Root + interval)).Order()];
        int Movement(int[] notes) =>
            previous is null ? 0 : notes.Sum(note => previous.Min(old => Math.Abs(note - old)));
        int Clashes(int[] notes) => notes.Count(note => notes.Contains(note + 1));

        // MinBy takes the first of equals, so with no previous chord the lowest bottom with the
        // fewest semitone clashes wins.
        return Enumerable
            .Range(floor - 2, lowestVoiceRange)
            .Select(Stack)
            .MinBy(notes => Movement(notes) + semitoneClashCost * Clashes(notes))!;
    }

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
