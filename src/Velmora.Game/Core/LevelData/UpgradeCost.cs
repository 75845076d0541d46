namespace Velmora.Game.Core;

/// <summary>The coins that an item's two upgrades cost, written as <c>40,120</c>.</summary>
public readonly record struct UpgradeCost(int First, int Second)
{
    /// <summary>About ten times the dearest built-in upgrade, and far beyond what a restaurant's levels pay.</summary>
    private const int MostCoins = 10_000;

    /// <summary>
    /// Whether the game can use an entry: two costs that it can charge, or an entry that is not two parts at all,
    /// which names no cost and leaves the item's costs as they were.
    /// </summary>
    public static bool IsPlayable(string text) =>
        text.Split(',').Length != 2 || Parse(text) is { First: >= 0 and <= MostCoins, Second: >= 0 and <= MostCoins };

    /// <returns>Null unless the text is two integers.</returns>
    public static UpgradeCost? Parse(string text) =>
        text.Split(',').Select(Integers.Parse).ToArray() is [{ } first, { } second]
            ? new UpgradeCost(first, second)
            : null;
}
