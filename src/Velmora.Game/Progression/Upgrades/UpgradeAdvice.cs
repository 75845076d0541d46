using static Velmora.Game.Progression.UpgradeSlot;

namespace Velmora.Game.Progression;

public static class UpgradeAdvice
{
    /// <summary>Within a group, everything gets its first upgrade before anything gets its second.</summary>
    private static readonly UpgradeSlot[][] Groups =
    [
        [
            MainPlates,
            MainBurner,
            MainProduct,
            AppetizerPlates,
            AppetizerBurner,
            AppetizerProduct,
            DrinkMachine,
            DrinkProduct,
        ],
        [SideMachine, SideProduct],
    ];

    /// <summary>What to upgrade next, even if it is still locked. Null once the whole kitchen is upgraded.</summary>
    public static UpgradeItem? Recommended(Restaurant restaurant) =>
        Groups
            .SelectMany(group => group.Select(slot => new UpgradeItem(restaurant, slot)).OrderBy(item => item.Level))
            .FirstOrDefault(item => item.Exists && !item.IsItemAlreadyUpgraded);
}
