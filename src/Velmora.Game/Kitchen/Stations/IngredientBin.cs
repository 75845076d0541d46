namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's MainIngredientsHandler: puts a base on the first free plate, or a raw item on the first free pan.</summary>
/// <param name="id">1 main base, 2 appetizer base, 3 main raw item, 4 appetizer raw item.</param>
/// <param name="maxCount">The upgrade level of the plates or pans that it fills.</param>
public sealed class IngredientBin(Course course, int id, int maxCount, StationView view) : CourseStation(course, view)
{
    public int factoryID => id;
    public bool GivesBase => factoryID == Course.BaseID;
    public int MaxCount => maxCount;
    public int CurrentCount => ingPlcmnt.Count(place => !place.isEmpty);

    /// <summary>A bin admits one item more than its upgrade level; only the bakery has a place for that one.</summary>
    public bool CanCreate => CurrentCount <= MaxCount;

    /// <summary>The places that it fills, in order.</summary>
    private IEnumerable<IPlace> ingPlcmnt =>
        GivesBase ? Worktop.All<ServingPlate>(Course.Kind) : Worktop.All<CookingSlot>(Course.Kind);

    /// <summary>Gives false when every place is taken.</summary>
    public bool PlaceIngredient()
    {
        foreach (var (index, place) in ingPlcmnt.Index())
        {
            if (!place.isEmpty)
                continue;
            Saved.SetInt(SharedPreferences.ActiveStoveID, index);
            place.Fill();
            return true;
        }
        return false;
    }

    protected override TapResult OnTapped()
    {
        if (!CanCreate)
            return TapResult.Refused;
        Owner.PlaySfx(SoundId.IngRawTap);
        if (Kitchen.SavesLastBin)
            Saved.SetInt(SharedPreferences.ActiveDishID, factoryID);
        return Worktop.Admits(this) ? Answer(PlaceIngredient()) : TapResult.Ignored;
    }
}

/// <summary>What a bin fills: a plate or a cooking slot.</summary>
public interface IPlace
{
    bool isEmpty { get; }

    void Fill();
}
