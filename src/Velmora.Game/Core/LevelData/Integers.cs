using System.Globalization;

namespace Velmora.Game.Core;

public static class Integers
{
    /// <summary>Reads an integer the same way in every locale; null for any other text.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
