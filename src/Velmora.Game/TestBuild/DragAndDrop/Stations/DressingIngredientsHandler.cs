namespace Velmora.Game.TestBuild;

/// <summary>Puts an item into itself when it is pressed. Its object also carries a <see cref="CookingWareHandler"/>.</summary>
public sealed class DressingIngredientsHandler : Component, IPointerHandler
{
    /// <summary>The item that is shown in place of its dispenser rather than on it.</summary>
    private const int ReplacingID = 3;

    private Sprite? replaced;

    public required IReadOnlyList<Func<SceneObject>> ingredientsArray { get; init; }

    /// <summary>The place of its item in <see cref="ingredientsArray"/>, from 1.</summary>
    public required int factoryID { get; init; }

    private Image Picture => (Image)Owner;

    public void OnPress(Vector2 point)
    {
        if (Owner.Get<CookingWareHandler>() is not { isCookingWareEmpty: true } ware)
            return;
        ware.isCookingWareEmpty = false;
        if (factoryID == ReplacingID)
            (replaced, Picture.Sprite) = (Picture.Sprite, null);
        var item = Owner.Add(ingredientsArray[factoryID - 1]());
        item.Name = $"{factoryID}";
        item.PunchScale(0.2f, 0.5f);
    }

    /// <summary>Shows itself again once the item that replaced it has gone.</summary>
    protected override void OnUpdate()
    {
        if (replaced is not null && Owner.Get<CookingWareHandler>() is { isCookingWareEmpty: true })
            (Picture.Sprite, replaced) = (replaced, null);
    }
}
