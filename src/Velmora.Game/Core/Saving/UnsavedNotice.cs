namespace Velmora.Game.Core;

/// <summary>
/// Tells the player, over whatever scene is showing, while the save file refuses the game's changes, and takes the
/// popup away once they are saved. Closed by the player, it stays away until the next refusal.
/// </summary>
public sealed class UnsavedNotice : Component
{
    private UnsavedPopup? popup;
    private bool isDismissed;

    protected override void OnUpdate()
    {
        if (Runtime.SaveRefusal is not { } reason)
        {
            if (popup is { Owner.IsLive: true })
                popup.Withdraw();
            (popup, isDismissed) = (null, false);
            return;
        }

        // A popup goes with its scene, so a new scene shows a new one.
        if (isDismissed || popup is { Owner.IsLive: true })
            return;
        bool isLevelInPlay = !Popup.IsAnyShown();
        popup = UnsavedPopupLayout.Build(reason, () => isDismissed = true);
        App.Scenes.Root.Add(popup.Owner).Active = true;

        // The popup takes the taps that the level needs; one behind another popup is stopped already.
        if (isLevelInPlay)
            Level.PauseManager.Instance?.PauseGameForTutorial();
    }
}
