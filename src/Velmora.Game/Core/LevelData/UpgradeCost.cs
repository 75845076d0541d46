namespace Velmora.Game.Core;

/// <summary>The coins that an item's two upgrades cost, written as <c>40,120</c>.</summary>
public readonly record struct UpgradeCost(int First, int Second)
{
    /// <returns>Null unless the text is two integers that are not negative.</returns>
    public static UpgradeCost? Parse(string text) =>
        text.Split(',').Select(Integers.Parse).ToArray() is [>= 0 and var first, >= 0 and var second]
            ? new UpgradeCost(first, second)
            : null;
}
