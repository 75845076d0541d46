using System.Globalization;

namespace Velmora.Engine.Audio.Synthesis;

/// <summary>
/// One line of a sound script: a keyword, then words and <c>key=value</c> settings. Indented lines
/// belong to the line above them, and <c>//</c> starts a comment.
/// </summary>
public sealed class ScriptLine
{
    private readonly string location;
    private readonly string[] words;
    private readonly List<ScriptLine> children = [];

    private ScriptLine(string text, string location)
    {
        this.location = location;
        words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    public string Keyword => words[0];

    /// <summary>The word after the keyword.</summary>
    public string Name => words.Length > 1 ? words[1] : throw Error("a name is missing");

    /// <summary>Everything after the keyword.</summary>
    public string Body => string.Join(' ', words.Skip(1));

    public IReadOnlyList<ScriptLine> Children => children;

    /// <summary>Returns the lines that are not indented; errors will name <paramref name="source"/>.</summary>
    public static IReadOnlyList<ScriptLine> Parse(string script, string source)
    {
        var blocks = new List<ScriptLine>();
        foreach (var (index, raw) in script.Split('\n').Index())
        {
            var text = raw.Split("//")[0].TrimEnd();
            if (text.Length == 0)
                continue;

            var siblings = text[0] == ' ' && blocks.Count > 0 ? blocks[^1].children : blocks;
            siblings.Add(new ScriptLine(text, $"{source}, line {index + 1}"));
        }
        return blocks;
    }

    public bool Has(string word) => words.Contains(word);

    public string? Text(string key) =>
        words.FirstOrDefault(word => word.StartsWith(key + '=', StringComparison.Ordinal))?[(key.Length + 1)..];

    public string RequiredText(string key) => Text(key) ?? throw Error($"'{key}' is missing");

    public float Number(string key) => ToNumber(RequiredText(key));

    public float Number(string key, float fallback) => Text(key) is { } text ? ToNumber(text) : fallback;

    /// <summary>A list such as <c>1,2.7,5.4</c>.</summary>
    public float[]? Numbers(string key) => Text(key)?.Split(',').Select(ToNumber).ToArray();

    public FormatException Error(string problem) => new($"{location}: {problem}.");

    /// <summary>A course such as <c>200>800>300</c>, or a single steady value.</summary>
    internal Contour? Contour(string key) =>
        Text(key) is { } text ? new Contour([.. text.Split('>').Select(ToNumber)]) : null;

    private float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{text}' is not a number");
}
