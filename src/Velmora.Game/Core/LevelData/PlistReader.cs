using System.Globalization;

namespace Velmora.Game.Core;

/// <summary>
/// An XML property list as a map in file order. A value is a text, an int, a float, a bool, a nested reader or a list
/// of these.
/// </summary>
public sealed class PlistReader : OrderedDictionary<string, object>
{
    /// <exception cref="ArgumentException">
    /// "Unsupported": the text is no property list, goes over a limit of <see cref="PlistElement"/>, or holds another
    /// kind of value.
    /// </exception>
    public PlistReader(string text)
    {
        var dictionary = PlistElement.ReadDictionary(text);
        try
        {
            Read(dictionary);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw PlistElement.Unsupported(failure.Message);
        }
    }

    private PlistReader(PlistElement dictionary) => Read(dictionary);

    private static object ValueOf(PlistElement element) =>
        element.Name switch
        {
            "string" => element.Text,
            "integer" => int.Parse(element.Text, CultureInfo.InvariantCulture),
            "real" => float.Parse(element.Text, CultureInfo.InvariantCulture),
            "true" => true,
            "false" => false,
            "dict" => new PlistReader(element),
            "array" => element.Elements.Select(ValueOf).ToList(),
            var other => throw PlistElement.Unsupported($"<{other}> is no kind of value"),
        };

    private void Read(PlistElement dictionary)
    {
        foreach (var pair in dictionary.Elements.Chunk(2))
            this[pair[0].Text] = pair is [_, var value] ? ValueOf(value) : throw PlistElement.Unsupported();
    }
}
