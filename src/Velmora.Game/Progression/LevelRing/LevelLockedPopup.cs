namespace Velmora.Game.Progression;

/// <summary>Explains why levels are locked.</summary>
public sealed class LevelLockedPopup : PopupBehaviour
{
    private const float SecondsToClose = 0.55f;

    public void Close() => CloseAndHide(seconds: SecondsToClose);
}
