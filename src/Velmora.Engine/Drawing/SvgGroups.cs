/*
 * Edits a loaded SVG tree in place, finding elements by id and switching their display attribute.
 */
using System.Xml.Linq;

namespace Velmora.Engine.Drawing;

/// <summary>Switches the groups of an SVG document on and off by id.</summary>
internal static class SvgGroups
{
    public static void Show(XElement svg, string[] ids) => Find(svg, ids).ForEach(group => SetShown(group, true));

    public static void Hide(XElement svg, string[] ids) => Find(svg, ids).ForEach(group => SetShown(group, false));

    /// <summary>The rest moves into the definitions, because what stays may refer to it.</summary>
    public static void Isolate(XElement svg, string[] ids)
    {
        var wanted = Find(svg, ids);
        // The root is added so that ids matching nothing still empty the canvas.
        var ancestors = wanted.SelectMany(group => group.Ancestors()).Append(svg).ToHashSet();
        // A wanted group is not searched for others, so its own content stays whole.
        var others = ancestors
            .Except(wanted)
            .SelectMany(ancestor => ancestor.Elements())
            .Where(element =>
                !wanted.Contains(element) && !ancestors.Contains(element) && element.Name.LocalName != "defs"
            )
            .ToList();
        // Detached first, since adding an element that still has a parent would copy it and leave
        // the first in place.
        others.Remove();
        svg.AddFirst(new XElement(svg.Name.Namespace + "defs", others));
        // Only the wanted groups are switched on; a hidden ancestor still hides them.
        Show(svg, ids);
    }

    private static List<XElement> Find(XElement svg, string[] ids) =>
        [.. svg.Descendants().Where(element => ids.Contains((string?)element.Attribute("id")))];

    /// <summary>
    /// A null value removes the attribute.
    /// </summary>
    private static void SetShown(XElement group, bool shown) =>
        group.SetAttributeValue("display", shown ? null : "none");
}
