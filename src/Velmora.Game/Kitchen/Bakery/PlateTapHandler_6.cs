namespace Velmora.Game.Kitchen;

/// <summary>The bakery's plate, which is heard only when it has a concha and somebody to offer it to.</summary>
public sealed class PlateTapHandler_6(Course course, StationView view) : ServingPlate(course, view)
{
    public override bool PlaceServingPlate()
    {
        if (!readyToServe || !HasCustomers)
            return false;
        Owner.PlaySfx(SoundId.IngCookedTap);

        // Only a record that the game's first plate has been offered: a guided level that was quit must serve it again.
        Saved.SetInt(SharedPreferences.ww, 1);
        return base.PlaceServingPlate();
    }

    protected override TapResult OnTapped() => IsLevelOver ? TapResult.Ignored : Answer(PlaceServingPlate());
}
