namespace Velmora.Game.Core;

/// <summary>The rules of a popup, attached to its <see cref="Core.Popup"/>.</summary>
public abstract class PopupBehaviour : Component
{
    /// <summary>The usual time from the start of closing until the popup is gone.</summary>
    protected const float CloseSeconds = 0.6f;

    public Popup Popup => (Popup)Owner;

    /// <summary>Closes the popup, hides it for a later showing, and then goes on. A second call changes nothing.</summary>
    protected void CloseAndHide(Action? then = null, float seconds = CloseSeconds) =>
        Close(seconds, (() => Owner.Active = false) + then);

    /// <summary>Closes the popup, destroys it, and then goes on. A second call changes nothing.</summary>
    protected void CloseAndDestroy(Action? then = null, float seconds = CloseSeconds) =>
        Close(seconds, Owner.Destroy + then);

    private void Close(float seconds, Action then)
    {
        if (Popup.IsClosing)
            return;
        Popup.PlayClose();
        After(Wait.RealSeconds(seconds), then);
    }
}
