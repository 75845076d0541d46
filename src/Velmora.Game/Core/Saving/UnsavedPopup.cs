namespace Velmora.Game.Core;

/// <summary>The popup of <see cref="UnsavedNotice"/>.</summary>
public sealed class UnsavedPopup(Action dismissed) : PopupBehaviour
{
    public void PlayOnPressed()
    {
        Owner.PlayClick();
        dismissed();
        CloseAndDestroy();
    }

    /// <summary>Closes the popup once the changes are saved.</summary>
    public void Withdraw() => CloseAndDestroy();
}
