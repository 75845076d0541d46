namespace Velmora.Game.Level;

public sealed class OutOfCustomers : PopupBehaviour
{
    public static bool canUseExtraCustomersOrder { get; set; }
}
