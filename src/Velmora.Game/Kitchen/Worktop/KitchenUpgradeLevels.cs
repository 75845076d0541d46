namespace Velmora.Game.Kitchen;

/// <summary>How many of each station the player has bought in a restaurant.</summary>
public readonly record struct KitchenUpgradeLevels(int Restaurant)
{
    private const int Highest = 3;

    public int Cups => Read(SharedPreferences.drinksMaxCounts[Restaurant][0]);

    /// <summary>The side cooker is saved as 0 until it is upgraded, which gives one portion as 1 does.</summary>
    public int Portions => Read(SharedPreferences.NewSideOrderMaxCounts[Restaurant][0]);

    public int Plates(Course course) => OfBin(course.BaseID) + course.ExtraPlaces;

    public int Pans(Course course) => OfBin(course.RawID) + course.ExtraPlaces;

    public int OfBin(int factoryID) => Read(SharedPreferences.mainIngredientsMaxCounts[Restaurant][factoryID - 1]);

    private static int Read(string key) => Math.Clamp(Saved.GetInt(key), 1, Highest);
}
