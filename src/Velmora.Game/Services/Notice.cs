namespace Velmora.Game.Services;

/// <summary>A popup that only tells the player something, and is gone once it is closed.</summary>
public class Notice : PopupBehaviour
{
    public void ClosePopup()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }
}
