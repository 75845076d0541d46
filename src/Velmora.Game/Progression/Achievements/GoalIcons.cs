/*
 * Makes goal pictures out of existing art: the icons of three bans with their forbidden sign
 * hidden, and dishes found by restaurant and code.
 */
namespace Velmora.Game.Progression;

/// <summary>Pictures that achievements and challenges borrow from elsewhere.</summary>
public static class GoalIcons
{
    private const string ForbiddenSign = "forbidden";

    public static Sprite Flame => Sprite.Named("icons/no-burn").Hiding(ForbiddenSign);
    public static Sprite AngryCustomer => Sprite.Named("icons/no-lost-customer").Hiding(ForbiddenSign);
    public static Sprite TrashCan => Sprite.Named("icons/no-trash").Hiding(ForbiddenSign);
    public static Sprite Drink => Dish(Restaurants.Seafood, "d");
    public static Sprite Topping => Dish(Restaurants.Bakery, "cd3d4");

    /// <summary>
    /// The code completes the picture's path, so "d" becomes dish-d in the restaurant's art folder.
    /// </summary>
    public static Sprite Dish(Restaurant restaurant, string code) => $"{restaurant.ArtFolder}/dish-{code}";
}
