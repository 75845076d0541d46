namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's DressingTapHandler: adds its topping to the first finished dish that can take it.</summary>
public sealed class ToppingDispenser(Topping topping, StationView view) : Station(view)
{
    public Topping Topping => topping;

    public ServingPlate? GetActivePlateForDressing() =>
        Worktop
            .All<ServingPlate>(topping.Course)
            .FirstOrDefault(plate => plate.readyToServe && topping.Fits(plate.productCode));

    public void checkCorrectDressingPlacement()
    {
        if (GetActivePlateForDressing() is not { } plate)
            return;
        Owner.PlaySfx(SoundId.IngRawTap);
        plate.TakeTopping(topping);
    }

    protected override void OnTapped()
    {
        if ((!IsLevelOver || Kitchen.Plates.ToppingsOutlastLevel) && Worktop.Admits(this))
            checkCorrectDressingPlacement();
    }
}
