namespace Velmora.Game.Kitchen;

/// <summary>The bakery's plate, which is heard only when it has a concha and somebody to offer it to.</summary>
public sealed class PlateTapHandler_6(Course course, StationView view) : ServingPlate(course, view)
{
    public override void PlaceServingPlate()
    {
        if (!readyToServe || !HasCustomers)
            return;
        Owner.PlaySfx(SoundId.IngCookedTap);

        // Only a record that the game's first plate has been offered: a guided level that was quit must serve it again.
        Saved.SetInt(SharedPreferences.ww, 1);
        base.PlaceServingPlate();
    }

    protected override void OnTapped()
    {
        if (!IsLevelOver)
            PlaceServingPlate();
    }
}
