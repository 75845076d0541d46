namespace Velmora.Game.Core;

/// <summary>The count on a booster's button.</summary>
public sealed class Counter : SavedCounter
{
    /// <summary>The button's place in its row: "Booster01" to "Booster04".</summary>
    public required string BoosterName { get; init; }

    /// <summary>Whether the row is the bar at the side of a level, which holds other boosters.</summary>
    public bool issideBooster { get; init; }

    /// <summary>Outside a level there is no side bar, and such a row counts as the plain one.</summary>
    private bool IsAtSide => issideBooster && Level.BoosterControllForGamePlay.instance.Exists();

    protected override string? Key =>
        (BoosterName, IsAtSide) switch
        {
            ("Booster01", _) => SharedPreferences.BoosterCount[0],
            ("Booster02", false) => SharedPreferences.BoosterCount[1],
            ("Booster03", false) => SharedPreferences.BoosterCount[2],
            ("Booster04", false) => SharedPreferences.BoosterCount[7],
            ("Booster02", true) => SharedPreferences.BoosterCount[3],
            ("Booster03" or "Booster04", true) => SharedPreferences.BoosterCount[4],
            _ => null,
        };
}
