namespace Velmora.Game.Level;

public sealed class GameOverPopup : PopupBehaviour
{
    public static bool FromGameOverPanel { get; set; }
    public static bool OpenKitchenUpgrade { get; set; }
}
