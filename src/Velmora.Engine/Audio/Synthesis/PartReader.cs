/*
 * Walks through the bars of a score for one part and lists the strokes it plays, with times in
 * bars. Read finds the section's line for the part, Steps cuts out the text of one bar, and Notes
 * turns a step into pitches, either written out or drawn from the chord at that time. Ties look
 * back at the last stroke and voicings at the last chord, so bars and steps must be read in order.
 */
using System.Text.RegularExpressions;

namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Notes that start together. Times count bars from the start of the piece.</summary>
internal sealed record Stroke(double Start, double End, int[] Notes, float Force);

/// <summary>Turns one part's lines into strokes: written notes as they stand, patterns against the chords.</summary>
internal sealed partial class PartReader(Score score, ScriptLine part)
{
    private const float SoftForce = 0.55f;
    private const float OffBeatForce = 0.88f;

    /// <summary>
    /// G3 is 7 + 12 * 4 = 55. A drum part plays this very note, while chord steps are built around
    /// it.
    /// </summary>
    private readonly int floor = Pitch.Parse(part.Text("from") ?? "G3");
    private readonly int transposition = Pitch.Octave * (int)part.Number("octave", 0);
    private readonly bool isDrum = part.Has("drum");
    private int[]? voicing;

    public List<Stroke> Read()
    {
        var strokes = new List<Stroke>();
        var sounding = false;
        foreach (var (bar, (section, number)) in score.Bars.Index())
        {
            var line = section.Line(part.Name);
            var steps = line is null ? ["."] : Steps(line, number);
            foreach (var (index, step) in steps.Index())
            {
                var start = bar + (double)index / steps.Length;
                var end = start + 1.0 / steps.Length;
                if (step == "-")
                {
                    // A tie after a rest adds nothing. After a note it lengthens the last stroke,
                    // even one from the bar before.
                    if (sounding)
                        strokes[^1] = strokes[^1] with { End = end };
                    continue;
                }

                sounding = step != ".";
                if (!sounding)
                    continue;

                var notes = Notes(step, start, end) ?? throw line!.Error($"'{step}' is not a step");
                // With 8 steps to 4 beats, index 2 gives 8 % 8 = 0 and is on the beat, while index
                // 1 gives 4 and is not.
                var onBeat = index * score.BeatsPerBar % steps.Length == 0;
                strokes.Add(
                    new Stroke(
                        start,
                        end,
                        notes,
                        step == "o" ? SoftForce
                            : onBeat ? 1
                            : OffBeatForce
                    )
                );
            }
        }
        return strokes;
    }

    /// <summary>The steps that share a bar. A line shorter than its section repeats.</summary>
    private string[] Steps(ScriptLine line, int bar)
    {
        var bars = line.Body.Split('|');
        var text = bars[bar % bars.Length];
        string[] steps = [.. Step().Matches(text).Select(match => match.Value)];
        var fits = steps.Length > 0 && (steps.Length % score.BeatsPerBar == 0 || score.BeatsPerBar % steps.Length == 0);
        return fits ? steps : throw line.Error($"'{text.Trim()}' does not fill a bar");
    }

    private int[]? Notes(string step, double start, double end)
    {
        if (isDrum)
            return step is "x" or "o" ? [floor] : null;
        if (step.Length > 1)
            return [Pitch.Parse(step) + transposition];

        var chord = score.ChordAt(start);
        var bass = Pitch.Above(floor, chord.Bass);
        // The voicing moves on even for a bass step, so a later chord is measured from here.
        voicing = chord.Voice(floor, voicing);
        return step[0] switch
        {
            'x' or 'o' => voicing,
            >= 'p' and <= 't' and var voice => [Arpeggio(voicing, voice - 'p')],
            '1' => [bass],
            '3' => [Pitch.Above(bass, chord.Third)],
            '5' => [Pitch.Above(bass, chord.Fifth)],
            '8' => [bass + Pitch.Octave],
            'v' => [Pitch.Above(floor, chord.Fifth)],
            '>' => [Pitch.Above(floor, score.ChordAt(end).Bass) - 1],
            _ => null,
        };
    }

    /// <summary>
    /// Voices past the top start again an octave up: in a three-note voicing, 's' is voice 3 and
    /// gives notes[0] + 12.
    /// </summary>
    private static int Arpeggio(int[] notes, int voice) =>
        notes[voice % notes.Length] + voice / notes.Length * Pitch.Octave;

    [GeneratedRegex(@"[A-G][#b]?\d|\S")]
    private static partial Regex Step();
}
