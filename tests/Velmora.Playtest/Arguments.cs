/*
 * Looks words up afresh on each call; in "run 3 --seed 5", Positional(1) is "3" and Number("seed",
 * 0) is 5.
 */
using System.Globalization;

namespace Velmora.Playtest;

/// <summary>A command's words: positional ones first, then <c>--name value</c> pairs.</summary>
public sealed class Arguments(string[] words)
{
    public string Positional(int index) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index)
        ?? throw new PlaytestException("An argument is missing.");

    public bool Has(string name) => words.Contains("--" + name);

    public string Text(string name, string fallback) =>
        words.SkipWhile(word => word != "--" + name).ElementAtOrDefault(1) ?? fallback;

    /// <summary>
    /// The fallback serves only an absent name; one with no number after it makes int.Parse throw.
    /// </summary>
    public int Number(string name, int fallback) =>
        Has(name) ? int.Parse(Text(name, ""), CultureInfo.InvariantCulture) : fallback;
}
