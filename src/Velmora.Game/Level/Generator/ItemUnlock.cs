namespace Velmora.Game.Level;

/// <summary>An item that a level introduces. Its first customer orders it, and the level waits until it is served.</summary>
/// <param name="ServedKey">The saved flag that says that the item has been served once.</param>
public sealed record ItemUnlock(int Level, string Code, string ServedKey)
{
    private static readonly ItemUnlock[] Bakery =
    [
        new(GameData.hamAptzrUnlkLvl, "CD3", SharedPreferences.isFirstRes5D3TopingServed),
        new(GameData.hamMainTpngUnlkLvl, "CD1D2", SharedPreferences.isFirstRes5D2TopingServed),
        new(GameData.hamAptzrTpngUnlkLvl, "CD3D4", SharedPreferences.isFirstRes5D4TopingServed),
        new(GameData.hamSideOdrUnlkLvl, "S", SharedPreferences.isFirstRes5SideOrderServed),
    ];

    // All later restaurants share these flags, so they are cleared whenever one opens.
    private static readonly ItemUnlock[] Shared =
    [
        new(GameData.aptzrUnlkLvl, "A", SharedPreferences.isFirstAppatizerServed),
        new(GameData.mainTpng1UnlkLvl, "MD1", SharedPreferences.isFirstMD1TopingServed),
        new(GameData.aptzrTpngUnlkLvl, "AD1", SharedPreferences.isFirstAD1TopingServed),
        new(GameData.mainTpng2UnlkLvl, "MD2", SharedPreferences.isFirstMD2TopingServed),
        new(GameData.sideOdrUnlkLvl, "S", SharedPreferences.isFirstSideOrderServed),
    ];

    private static readonly ItemUnlock SundaeSyrup = new(
        GameData.aptzrTpng2UnlkLvl,
        "AD2",
        SharedPreferences.isFirstAD2TopingServed
    );

    public bool IsServed => Saved.GetFlag(ServedKey);

    /// <summary>Whether the second customer waits for it.</summary>
    public bool HoldsQueue => this != SundaeSyrup;

    public static IReadOnlyList<ItemUnlock> AllOf(int restaurant) =>
        restaurant == GameData.FirstRestaurantIndex ? Bakery
        : restaurant == Restaurants.Sundae.Number ? [.. Shared, SundaeSyrup]
        : Shared;

    public static ItemUnlock? Of(int restaurant, int level) =>
        AllOf(restaurant).FirstOrDefault(unlock => unlock.Level == level);

    /// <summary>Whether a restaurant has introduced its last item, after which the shared flags belong to a later one.</summary>
    public static bool AreOverIn(int restaurant) => Saved.GetFlag(SharedPreferences.isStopedForRes + restaurant);

    /// <summary>Lets a newly opened restaurant introduce its items.</summary>
    public static void ResetCustomersStopingPrefs()
    {
        foreach (var unlock in Shared)
            Saved.SetFlag(unlock.ServedKey, false);
        Saved.Flush();
    }

    public void MarkServed(int restaurant)
    {
        if (IsServed || (restaurant != Restaurants.Sundae.Number && AreOverIn(restaurant)))
            return;
        Saved.SetFlag(ServedKey, true);
        if (this == Shared[^1])
            Saved.SetFlag(SharedPreferences.isStopedForRes + restaurant, true);
        Saved.Flush();
    }
}
