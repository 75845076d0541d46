/*
 * Darkens the plate while the ingredient is held near it, and on release either stacks the
 * ingredient there or destroys it.
 */
namespace Velmora.Game.TestBuild;

/// <summary>An ingredient in the player's hand. It lands on the plate or is lost.</summary>
public sealed class ProductMover : Carried
{
    private const float minDeliveryDistance = Stage.PixelsPerUnit;

    public required int factoryID { get; init; }
    public required DeliveryQueue serverPlate { get; init; }

    private bool IsOverPlate =>
        Vector2.Distance(Owner.StageCentre, serverPlate.Owner.StageCentre) < minDeliveryDistance;

    protected override void OnAnimate() => changePlateColor();

    protected override void Drop() => checkCorrectPlacement();

    private void changePlateColor() =>
        ((Image)serverPlate.Owner).Tint = Color.Grey(IsCarried && IsOverPlate ? 0.5f : 1);

    private void checkCorrectPlacement()
    {
        // IsCarried is already false when Drop is called, so this restores the plate's plain tint
        // before the item is disabled and perhaps destroyed.
        changePlateColor();
        Enabled = false;
        if (IsOverPlate)
            serverPlate.Stack(Owner, factoryID);
        else
            Owner.Destroy();
    }
}
