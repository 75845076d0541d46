namespace Velmora.Game.Level;

public sealed class SaveMeMessagePopup : PopupBehaviour
{
    public const int CustomerLost = 0;
    public const int FoodTrashed = 1;
    public const int DishBurned = 2;

    public static int messageID { get; set; } = -1;
}
