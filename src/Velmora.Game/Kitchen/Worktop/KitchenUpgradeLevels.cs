/*
 * Looks up a restaurant's bought station counts in the saved game at each access, so nothing is
 * cached here.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>How many of each station the player has bought in a restaurant.</summary>
public readonly record struct KitchenUpgradeLevels(int Restaurant)
{
    public int Cups => Read(SharedPreferences.drinksMaxCounts[Restaurant][0]);

    public int Portions => Read(SharedPreferences.NewSideOrderMaxCounts[Restaurant][0]);

    /// <summary>
    /// Plates follow the base bin's level, having no key of their own here.
    /// </summary>
    public int Plates(Course course) => OfBin(course.BaseID) + course.ExtraPlaces;

    public int Pans(Course course) => OfBin(course.RawID) + course.ExtraPlaces;

    /// <summary>
    /// IDs count from 1: ID 3 reads the key at index 2.
    /// </summary>
    public int OfBin(int factoryID) => Read(SharedPreferences.mainIngredientsMaxCounts[Restaurant][factoryID - 1]);

    private static int Read(string key) => Saved.GetInt(key, UpgradeItem.FirstLevel);
}
