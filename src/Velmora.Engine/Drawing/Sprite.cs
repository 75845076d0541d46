using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Engine.Drawing;

/// <summary>
/// An SVG under <c>assets/art</c>, named by its path without the extension, or a selection of its groups. A sprite
/// is an immutable description, one instance per name; its pixels live in the renderer.
/// </summary>
public sealed class Sprite
{
    private const string Folder = "art/";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Known = [];

    private readonly string key;
    private readonly Action<XElement>? edit;
    private readonly Lock inkLock = new();

    /// <summary>
    /// Loading threads widen it while the game reads it: a rectangle is too large to be written in one go, so each
    /// widening is a new holder, swapped in whole.
    /// </summary>
    private StrongBox<Rect>? inkShare;

    private Sprite? topLeftQuarter;

    private Sprite(string name)
    {
        key = Name = name;
        using var reader = XmlReader.Create(FilePath);
        reader.MoveToContent();
        float[] viewBox =
        [
            .. reader["viewBox"]!.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)),
        ];
        Size = new Vector2(viewBox[2], viewBox[3]);
        Slicing = Slicing.FromDescription(ReadDescription(reader));
    }

    private Sprite(Sprite source, string key, Action<XElement>? edit, bool isScenery = false, Vector2? size = null)
    {
        (Name, Size, Slicing) = (source.Name, size ?? source.Size, source.Slicing);
        this.key = key;
        this.edit = source.edit + edit;
        IsScenery = isScenery || source.IsScenery;
    }

    public string Name { get; }

    /// <summary>The size it was drawn at, in design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>How it stretches, when its description gives insets.</summary>
    public Slicing? Slicing { get; }

    /// <summary>Whether it is drawn as scenery; see <see cref="AsScenery"/>.</summary>
    internal bool IsScenery { get; }

    /// <summary>
    /// Where on its canvas it has ink, as shares of the canvas, in any of the pixels made of it so far; until some are
    /// made, the whole canvas. A sprite is often a part of a figure, on the figure's whole canvas.
    /// </summary>
    internal Rect InkShare => Volatile.Read(ref inkShare)?.Value ?? new Rect(0, 0, 1, 1);

    internal void AddInk(Rect share)
    {
        lock (inkLock)
            Volatile.Write(ref inkShare, new StrongBox<Rect>(inkShare?.Value.Union(share) ?? share));
    }

    private string FilePath => Assets.PathOf(Folder + Name + Extension);

    public static implicit operator Sprite(string name) => Named(name);

    /// <exception cref="IOException">There is no such sprite.</exception>
    public static Sprite Named(string name) => Known.GetOrAdd(name, static each => new Sprite(each));

    public static bool Exists(string name) => Assets.Exists(Folder + name + Extension);

    public static IEnumerable<Sprite> AllIn(string folder) =>
        Assets.List(Folder + folder, "*" + Extension).Select(asset => Named(asset[Folder.Length..^Extension.Length]));

    /// <summary>The same canvas with nothing on it but the groups of these ids, of which some may be missing.</summary>
    public Sprite Only(params string[] groups) => Variant("only", groups, SvgGroups.Isolate);

    public Sprite Showing(params string[] groups) => Variant("showing", groups, SvgGroups.Show);

    public Sprite Hiding(params string[] groups) => Variant("hiding", groups, SvgGroups.Hide);

    /// <summary>
    /// The same, drawn as scenery: as wide as the bleed, at its own size, with its left edge on the bleed's. Its
    /// pixels at that size are made only for the columns that the window shows.
    /// </summary>
    /// <exception cref="ArgumentException">It is not as wide as the bleed.</exception>
    public Sprite AsScenery()
    {
        if (Size.X != Stage.Bleed.Width || Slicing is not null)
            throw new ArgumentException($"The sprite {this} is not as wide as the bleed.");
        return IsScenery
            ? this
            : Known.GetOrAdd($"{key} as scenery", each => new Sprite(this, each, null, isScenery: true));
    }

    /// <summary>
    /// The top left quarter of the canvas, at its own size: for art that is the same mirrored across either of its
    /// middle lines, such as a round glow, which can be drawn whole from a quarter of the pixels.
    /// </summary>
    /// <exception cref="ArgumentException">It stretches by slices.</exception>
    public Sprite TopLeftQuarter()
    {
        if (Slicing is not null)
            throw new ArgumentException($"The sprite {this} stretches by slices.");
        // Asked for at every draw: the name is put together once.
        return topLeftQuarter ??= Known.GetOrAdd(
            $"{key} top left quarter",
            each => new Sprite(this, each, Quartered, size: Size / 2)
        );
    }

    public override string ToString() => key;

    /// <summary>Halves the document's size and its view, from the top left corner.</summary>
    private static void Quartered(XElement svg)
    {
        float[] view =
        [
            .. ((string)svg.Attribute("viewBox")!)
                .Split(' ')
                .Select(part => float.Parse(part, CultureInfo.InvariantCulture)),
        ];
        svg.SetAttributeValue(
            "viewBox",
            string.Create(CultureInfo.InvariantCulture, $"{view[0]} {view[1]} {view[2] / 2} {view[3] / 2}")
        );
        foreach (var side in (string[])["width", "height"])
            if (svg.Attribute(side) is { } length)
                length.Value = (float.Parse(length.Value, CultureInfo.InvariantCulture) / 2).ToString(
                    CultureInfo.InvariantCulture
                );
    }

    internal string ReadSvg()
    {
        if (edit is null)
            return File.ReadAllText(FilePath);
        var svg = XElement.Load(FilePath);
        edit(svg);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private static string ReadDescription(XmlReader reader)
    {
        while (reader.Read())
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName != "title")
                return reader.LocalName == "desc" ? reader.ReadElementContentAsString() : "";
        return "";
    }

    private Sprite Variant(string verb, string[] groups, Action<XElement, string[]> change) =>
        Known.GetOrAdd(
            $"{key} {verb} {string.Join(',', groups)}",
            each => new Sprite(this, each, svg => change(svg, groups))
        );
}
