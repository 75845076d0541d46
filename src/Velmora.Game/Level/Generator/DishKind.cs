namespace Velmora.Game.Level;

/// <summary>The four products of a restaurant, in the order of the upgrade tables.</summary>
public enum DishKind
{
    Main,
    Appetizer,
    Drink,
    Side,
}

/// <summary>What each product costs and takes in the current restaurant, with its upgrades.</summary>
public static class DishKinds
{
    public static int Price(this DishKind kind) =>
        kind switch
        {
            DishKind.Main => GameData.MainProductPrice,
            DishKind.Appetizer => GameData.AptzProductPrice,
            DishKind.Drink => GameData.DrinkProductPrice,
            _ => GameData.SideProductPrice,
        };

    public static float CookingSeconds(this DishKind kind) =>
        kind switch
        {
            DishKind.Main => GameData.MainPreprTime,
            DishKind.Appetizer => GameData.AptzrPrepTime,
            DishKind.Drink => GameData.DrinkPrepTime,
            _ => GameData.SidePreprTime,
        };
}
