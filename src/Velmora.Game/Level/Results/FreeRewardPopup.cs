namespace Velmora.Game.Level;

/// <summary>A small popup that offers coins or gems for a video.</summary>
public sealed class FreeRewardPopup(Action watch) : PopupBehaviour
{
    public void Watch()
    {
        Dismiss();
        watch();
    }

    public void Dismiss()
    {
        Owner.PlayClick();
        CloseAndHide();
    }
}
