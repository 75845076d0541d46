namespace Velmora.Game.Core;

/// <summary>One restaurant's level data.</summary>
/// <param name="plistTargets">The target text of each level until it is won.</param>
/// <param name="plistTargets2">The target text of each level when it is replayed.</param>
public sealed record PlistRawBinaryVar(
    string version,
    IReadOnlyList<string> plistTargets,
    IReadOnlyList<string> plistTargets2,
    IReadOnlyList<string> kitchenUpgradePrices,
    IReadOnlyList<string> productUpgradePrices
)
{
    public const string BuiltInVersion = "V0.0";
    public const int KitchenUpgrades = 6;
    public const int ProductUpgrades = 4;

    public static readonly PlistRawBinaryVar Empty = new(BuiltInVersion, [], [], [], []);

    /// <summary>Whether it has every entry that the restaurant needs, and each of them can be read and played.</summary>
    public bool IsSoundFor(Restaurant restaurant) =>
        Holds(plistTargets, restaurant.LevelCount, IsTargetText)
        && Holds(plistTargets2, restaurant.LevelCount, IsTargetText)
        && Holds(kitchenUpgradePrices, KitchenUpgrades, UpgradeCost.IsPlayable)
        && Holds(productUpgradePrices, ProductUpgrades, UpgradeCost.IsPlayable);

    private static bool Holds(IReadOnlyList<string?> entries, int count, Func<string, bool> isValid) =>
        entries.Count == count && entries.All(entry => entry is not null && isValid(entry));

    private static bool IsTargetText(string entry) => LevelTargetText.Parse(entry) is { IsPlayable: true };
}
