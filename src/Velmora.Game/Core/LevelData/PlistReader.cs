using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Game.Core;

/// <summary>
/// An XML property list as a map in file order. A value is a text, an int, a float, a bool, a nested reader or a list
/// of these.
/// </summary>
public sealed class PlistReader : OrderedDictionary<string, object>
{
    /// <summary>The text comes from outside, and a stack overflow cannot be caught.</summary>
    private const int DeepestNesting = 32;

    /// <exception cref="ArgumentException">The text is no property list, or holds another kind of value.</exception>
    public PlistReader(string text)
    {
        // The document type is skipped, so no entity is ever resolved.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var xml = XmlReader.Create(new StringReader(text), settings);
            Read(XDocument.Load(xml).Element("plist")?.Element("dict") ?? throw Unsupported(), depth: 0);
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            throw Unsupported(failure);
        }
    }

    private PlistReader(XElement dictionary, int depth) => Read(dictionary, depth);

    private static ArgumentException Unsupported(Exception? cause = null) => new("Unsupported", cause);

    private static object ValueOf(XElement element, int depth) =>
        element.Name.LocalName switch
        {
            _ when depth > DeepestNesting => throw Unsupported(),
            "string" => element.Value,
            "integer" => int.Parse(element.Value, CultureInfo.InvariantCulture),
            "real" => float.Parse(element.Value, CultureInfo.InvariantCulture),
            "true" => true,
            "false" => false,
            "dict" => new PlistReader(element, depth + 1),
            "array" => element.Elements().Select(item => ValueOf(item, depth + 1)).ToList(),
            _ => throw Unsupported(),
        };

    private void Read(XElement dictionary, int depth)
    {
        foreach (var pair in dictionary.Elements().Chunk(2))
            this[pair[0].Value] = pair is [_, var value] ? ValueOf(value, depth) : throw Unsupported();
    }
}
