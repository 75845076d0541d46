namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's DressingTapHandler: adds its topping to the first finished dish that can take it.</summary>
public sealed class ToppingDispenser(Topping topping, StationView view) : Station(view)
{
    public Topping Topping => topping;

    public ServingPlate? GetActivePlateForDressing() =>
        Worktop
            .All<ServingPlate>(topping.Course)
            .FirstOrDefault(plate => plate.readyToServe && topping.Fits(plate.productCode));

    /// <summary>Gives false, and makes no sound, when no dish can take the topping.</summary>
    public bool checkCorrectDressingPlacement()
    {
        if (GetActivePlateForDressing() is not { } plate)
            return false;
        Owner.PlaySfx(SoundId.IngRawTap);
        plate.TakeTopping(topping);
        return true;
    }

    /// <summary>A topping with nowhere to go is not even heard.</summary>
    protected override bool RefusesAloud => false;

    protected override TapResult OnTapped() =>
        (!IsLevelOver || Kitchen.Plates.ToppingsOutlastLevel) && Worktop.Admits(this)
            ? Answer(checkCorrectDressingPlacement())
            : TapResult.Ignored;
}
