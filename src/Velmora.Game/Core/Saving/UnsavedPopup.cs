namespace Velmora.Game.Core;

/// <summary>The popup of <see cref="UnsavedNotice"/>. It stops a level behind it, as the player cannot tap the level.</summary>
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

    protected override void OnStart() => Level.PauseManager.Instance?.PauseGameForTutorial();
}
