using Velmora.Game.Level;

namespace Velmora.Game.TestBuild;

/// <summary>A source of ingredients: a press puts a fresh one in the player's hand.</summary>
public sealed class IngredientsController : Component, IPointerHandler
{
    private const float delayTime = 1;
    private const SoundId itemPick = SoundId.IngCookedTap;

    private bool canCreate = true;

    public required IReadOnlyList<Sprite> ingredientsArray { get; init; }

    /// <summary>The place of its ingredient in <see cref="ingredientsArray"/>, from 1.</summary>
    public required int factoryID { get; init; }
    public required DeliveryQueue Plate { get; init; }

    public void OnPress(Vector2 point) => createIngredient();

    private void createIngredient()
    {
        if (!canCreate || MainGameController.gameIsFinished || Plate.deliveryQueueIsFull)
            return;
        var item = App.Scenes.Root.Add(new Image(ingredientsArray[factoryID - 1]) { Position = Owner.StageCentre });
        item.Attach(new ProductMover { factoryID = factoryID, serverPlate = Plate }).PickUp();
        Owner.PlaySfx(itemPick);
        canCreate = false;
        After(Wait.Seconds(delayTime), () => canCreate = true);
    }
}
