namespace Velmora.Playtest;

/// <summary>The last things that happened in an outing, for the report of a failure.</summary>
/// <param name="trace">Also gets every line, as it is written.</param>
public sealed class Diary(TextWriter? trace)
{
    private const int LinesKept = 30;

    private readonly Queue<string> lines = [];

    public void Note(TestGame game, string happening)
    {
        string line = $"  {game.Runtime.Time.RealNow, 8:0.00} s  {happening}";
        trace?.WriteLine(line);
        lines.Enqueue(line);
        if (lines.Count > LinesKept)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
