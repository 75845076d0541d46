namespace Velmora.Game.Progression;

/// <summary>The levels of a restaurant that were won without their key. Those keys are for sale.</summary>
public sealed class MissingKeys(Restaurant restaurant)
{
    /// <summary>In gems, for each missing key.</summary>
    public const int pricePerLevel = 10;
    private const int BoughtStars = 3;

    private readonly List<int> missinglevelsNumbers =
    [
        .. Enumerable
            .Range(0, restaurant.LevelCount)
            .Where(level =>
                LevelState.Of(restaurant.Number, level) > LevelState.Open
                && !LevelState.HasKey(restaurant.LevelsBefore + level)
            ),
    ];

    public int Count => missinglevelsNumbers.Count;
    public bool IsKeyMising => Count > 0;

    /// <summary>In gems.</summary>
    public int calculatedPrice => Count * pricePerLevel;

    /// <summary>Pays for all of them, and gives each level its key and three stars.</summary>
    public bool TryBuy()
    {
        if (!Saved.TrySpend(SharedPreferences.diamondsCount, calculatedPrice))
            return false;
        Saved.Add(SharedPreferences.Keys, Count);
        foreach (int level in missinglevelsNumbers)
        {
            LevelState.GiveKey(restaurant.LevelsBefore + level);
            LevelState.Set(restaurant.Number, level, BoughtStars);
        }
        missinglevelsNumbers.Clear();
        return true;
    }
}
