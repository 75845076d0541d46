namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Notes are counted in semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C D EF G A B";

    /// <summary>Reads a note such as <c>F#4</c> or <c>Bb2</c>.</summary>
    public static int Parse(string note) => ClassOf(note[..^1]) + Octave * (note[^1] - '0' + 1);

    /// <summary>Reads a note without its octave, such as <c>F#</c>.</summary>
    public static int ClassOf(string name) =>
        Letters.IndexOf(name[0])
        + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    /// <summary>The lowest note of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);
}
