namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A stretch of a score: its chords, bar by bar, and a line for each part that plays in it.</summary>
internal sealed class Section
{
    private const string ChordsKeyword = "chords";

    private readonly Dictionary<string, ScriptLine> lines;
    private readonly Chord[][] chords;

    /// <param name="block">The section's text, which may borrow from the sections before it.</param>
    /// <param name="earlier">Those sections, by name.</param>
    public Section(ScriptLine block, IReadOnlyDictionary<string, Section> earlier)
    {
        Section Find(string name) =>
            name == block.Name
                ? this
                : earlier.GetValueOrDefault(name) ?? throw block.Error($"no section '{name}' comes before");

        lines = block.Text("like") is { } model ? new(Find(model).lines) : [];
        foreach (var line in block.Children)
            lines[line.Keyword] = line.Name.Split('@') is [var part, var section] ? Find(section).lines[part] : line;

        var symbols = Line(ChordsKeyword) ?? throw block.Error("the chords are missing");
        Chord Read(string symbol) => Chord.Parse(symbol) ?? throw symbols.Error($"'{symbol}' is not a chord");
        chords = [.. symbols.Body.Split('|').Select(bar => bar.Trim().Split(' ').Select(Read).ToArray())];
    }

    public int Bars => chords.Length;

    public Chord[] ChordsOf(int bar) => chords[bar];

    public ScriptLine? Line(string part) => lines.GetValueOrDefault(part);
}
