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

    /// <summary>
    /// Gives the screen to the popup that this one leads to. This one closes, so that nothing of it stays drawn or takes
    /// taps, and comes back once that one and whatever it led to have gone, unless the scene is being left by then.
    /// </summary>
    protected void HandOver(SceneObject next)
    {
        CloseAndHide();
        App.Scenes.Root.Add(new SceneObject("Hand-over") { Components = { new ComingBack(Popup, next) } });
    }

    private void Close(float seconds, Action then)
    {
        if (Popup.IsClosing)
            return;
        Popup.PlayClose();
        After(Wait.RealSeconds(seconds), then);
    }

    /// <summary>
    /// Watches from the scene, as a hidden popup runs nothing, and acts a step late, so that a scene change comes first.
    /// While the next popup, or another that it opened, is still shown, this one waits.
    /// </summary>
    private sealed class ComingBack(Popup previous, SceneObject next) : Component
    {
        protected override void OnUpdate()
        {
            bool isBack = previous.IsLive && !previous.IsClosing;
            if (!isBack && previous.Exists() && (next.IsLive || Popup.IsAnyShown()))
                return;
            if (previous.Exists() && !previous.Active && !LoadingScript.IsSwitching)
                previous.Active = true;
            Owner.Destroy();
        }
    }
}
