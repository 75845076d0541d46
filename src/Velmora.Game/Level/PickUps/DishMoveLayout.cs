namespace Velmora.Game.Level;

public static class DishMoveLayout
{
    /// <summary>A dish icon that sets off for the top bar as soon as it is added to a level.</summary>
    public static Image Build(Vector2 position) =>
        new("icons/dish")
        {
            Position = position,
            Size = new Vector2(60),
            SortOrder = Layers.Hud + 1,
            Components = { new DishMove() },
        };
}
