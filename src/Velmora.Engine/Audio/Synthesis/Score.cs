namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A piece of music as it is written: tempo, parts, and sections in the order of its form.</summary>
public sealed class Score
{
    private readonly float swing;
    private readonly double secondsPerBeat;

    public Score(IReadOnlyList<ScriptLine> blocks)
    {
        var header = blocks.Single(block => block.Keyword == "score");
        secondsPerBeat = 60.0 / header.Number("tempo");
        swing = header.Number("swing", 0.5f);
        BeatsPerBar = (int)header.Number("beats", 4);
        RoomAmount = header.Number("room");
        Parts = [.. blocks.Where(block => block.Keyword == "part")];

        var sections = new Dictionary<string, Section>();
        foreach (var block in blocks.Where(block => block.Keyword == "section"))
            sections.Add(block.Name, new Section(block, sections));

        Bars =
        [
            .. from name in header.RequiredText("form").Split(',')
            let section = sections.GetValueOrDefault(name) ?? throw header.Error($"there is no section '{name}'")
            from number in Enumerable.Range(0, section.Bars)
            select (section, number),
        ];
    }

    public double Seconds => SecondsAt(Bars.Count);

    internal int BeatsPerBar { get; }

    internal float RoomAmount { get; }

    internal IReadOnlyList<ScriptLine> Parts { get; }

    /// <summary>Every bar of the piece, as its section and its number within it.</summary>
    internal IReadOnlyList<(Section Section, int Number)> Bars { get; }

    /// <summary>The time of a position counted in bars. Swing delays the middle of each beat.</summary>
    internal double SecondsAt(double bars)
    {
        var beats = bars * BeatsPerBar;
        var within = beats % 1;
        var swung = within < 0.5 ? 2 * within * swing : 1 - 2 * (1 - within) * (1 - swing);
        return (beats - within + swung) * secondsPerBeat;
    }

    /// <summary>The chord at a position counted in bars; past the end, the piece has begun again.</summary>
    internal Chord ChordAt(double bars)
    {
        const double roundingMargin = 1e-6;
        bars += roundingMargin;
        var (section, number) = Bars[(int)bars % Bars.Count];
        var chords = section.ChordsOf(number);
        return chords[(int)(bars % 1 * chords.Length)];
    }
}
