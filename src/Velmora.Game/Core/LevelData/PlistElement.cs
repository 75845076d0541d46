using System.Text;
using System.Xml;

namespace Velmora.Game.Core;

/// <summary>
/// One element of a property list: its name, and its text or the elements in it. Every list from outside is read
/// here, as a stream within limits on nesting, elements and characters that hold for every element, so that whatever
/// a server sends is read or refused within a few milliseconds on the game's thread.
/// </summary>
public sealed record PlistElement(string Name, string Text, IReadOnlyList<PlistElement> Elements)
{
    /// <summary>The game's lists nest three deep at most, and a stack overflow cannot be caught.</summary>
    public const int DeepestNesting = 32;

    /// <summary>A restaurant's level data, the largest list, has some 130 elements.</summary>
    public const int MostElements = 20_000;

    /// <summary>A restaurant's level data has some 4,000 characters.</summary>
    public const int MostCharacters = 1024 * 1024;

    /// <summary>The elements that hold elements; every other one holds only text.</summary>
    private static readonly HashSet<string> Containers = ["plist", "dict", "array"];

    /// <summary>The top dictionary of a property list.</summary>
    /// <exception cref="ArgumentException">
    /// "Unsupported", with the reason inside: the text is no property list, or goes over a limit.
    /// </exception>
    public static PlistElement ReadDictionary(string text)
    {
        if (text.Length > MostCharacters)
            throw Unsupported($"it is longer than {MostCharacters} characters");
        var settings = new XmlReaderSettings
        {
            // A property list names its document type. Skipped, it declares no entity, and none is ever resolved.
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            MaxCharactersInDocument = MostCharacters,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            using var xml = XmlReader.Create(new StringReader(text), settings);
            var root = Read(xml);
            return root is { Name: "plist" } && root.Elements.FirstOrDefault(e => e.Name == "dict") is { } dictionary
                ? dictionary
                : throw Unsupported("it holds no dictionary in a plist");
        }
        catch (XmlException failure)
        {
            throw Unsupported(failure.Message);
        }
    }

    /// <param name="why">Kept inside, for the log: the message stays the one that callers know.</param>
    public static ArgumentException Unsupported(string? why = null) =>
        new("Unsupported", why is null ? null : new FormatException(why));

    /// <summary>This element's and all those within, in the order of the text.</summary>
    public IEnumerable<PlistElement> DescendantsAndSelf() =>
        Elements.SelectMany(element => element.DescendantsAndSelf()).Prepend(this);

    /// <summary>Without recursion, so that only the limits bound what the text can do.</summary>
    private static PlistElement? Read(XmlReader xml)
    {
        var open = new Stack<(string Name, StringBuilder Text, List<PlistElement> Elements)>();
        PlistElement? root = null;
        int elements = 0;
        while (xml.Read())
        {
            switch (xml.NodeType)
            {
                case XmlNodeType.Element:
                    if (++elements > MostElements)
                        throw Unsupported($"it has more than {MostElements} elements");
                    if (open.Count == DeepestNesting)
                        throw Unsupported($"it nests more than {DeepestNesting} deep");
                    if (open.TryPeek(out var parent) && !Containers.Contains(parent.Name))
                        throw Unsupported($"<{parent.Name}> holds markup");
                    open.Push((xml.LocalName, new StringBuilder(), []));
                    if (xml.IsEmptyElement)
                        Close();
                    break;
                case XmlNodeType.EndElement:
                    Close();
                    break;
                case XmlNodeType.Text
                or XmlNodeType.CDATA
                or XmlNodeType.Whitespace
                or XmlNodeType.SignificantWhitespace:
                    if (open.TryPeek(out var holder) && !Containers.Contains(holder.Name))
                        holder.Text.Append(xml.Value);
                    break;
            }
        }
        return root;

        void Close()
        {
            var (name, text, children) = open.Pop();
            var element = new PlistElement(name, text.ToString(), children);
            if (open.TryPeek(out var parent))
                parent.Elements.Add(element);
            else
                root = element;
        }
    }
}
