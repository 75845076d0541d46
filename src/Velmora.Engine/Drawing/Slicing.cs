using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Drawing;

/// <summary>The borders of a sprite that keep their shape while its middle stretches.</summary>
public sealed partial record Slicing(float Left, float Top, float Right, float Bottom)
{
    /// <summary>A three-slice sprite stretches only sideways, and scales as a whole with its height.</summary>
    public bool IsHorizontalOnly => Top == 0 && Bottom == 0;

    /// <summary>Reads "Nine-slice insets: top 8, right 8, …" or "Three-slice … Left and right insets: 8".</summary>
    internal static Slicing? FromDescription(string description)
    {
        if (!description.Contains("-slice", StringComparison.Ordinal))
            return null;
        var insets = Inset()
            .Matches(description)
            .ToDictionary(
                match => match.Groups[1].Value,
                match => float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)
            );
        float sides = insets.GetValueOrDefault("insets:");
        return new Slicing(
            insets.GetValueOrDefault("left", sides),
            insets.GetValueOrDefault("top"),
            insets.GetValueOrDefault("right", sides),
            insets.GetValueOrDefault("bottom")
        );
    }

    [GeneratedRegex(@"(left|top|right|bottom|insets:) (\d+)")]
    private static partial Regex Inset();
}
