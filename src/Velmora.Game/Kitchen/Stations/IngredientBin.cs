namespace Velmora.Game.Kitchen;

/// <summary>Puts a base on the first free plate, or a raw item on the first free pan.</summary>
/// <param name="id">1 main base, 2 appetizer base, 3 main raw item, 4 appetizer raw item.</param>
/// <param name="maxCount">The upgrade level of the plates or pans that it fills.</param>
public sealed class IngredientBin(Course course, int id, int maxCount, StationView view) : CourseStation(course, view)
{
    public int factoryID => id;
    public bool GivesBase => factoryID == Course.BaseID;
    public int MaxCount => maxCount;
    public int CurrentCount => Places.Count(place => !place.isEmpty);

    /// <summary>A bin admits one item more than its upgrade level; only the bakery has a place for that one.</summary>
    public bool CanCreate => CurrentCount <= MaxCount;

    private IEnumerable<IPlace> Places =>
        GivesBase ? Worktop.All<ServingPlate>(Course.Kind) : Worktop.All<CookingSlot>(Course.Kind);

    public void PlaceIngredient()
    {
        Saved.SetInt(SharedPreferences.ActiveDishID, factoryID);
        foreach (var (index, place) in Places.Index())
        {
            if (!place.isEmpty)
                continue;
            Saved.SetInt(SharedPreferences.ActiveStoveID, index);
            place.Fill();
            return;
        }
    }

    protected override void OnTapped()
    {
        if (!CanCreate)
            return;
        Owner.PlaySfx(SoundId.IngRawTap);
        if (Worktop.Admits(this))
            PlaceIngredient();
    }
}

/// <summary>What a bin fills: a plate or a cooking slot.</summary>
public interface IPlace
{
    bool isEmpty { get; }

    void Fill();
}
