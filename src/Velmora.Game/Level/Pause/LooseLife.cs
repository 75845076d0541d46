using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Asks whether the player really wants to leave a level and lose a life.</summary>
public sealed class LooseLife : PopupBehaviour
{
    public void OKButtonPressed()
    {
        Runtime.Mixer.ListenerVolume = 1;
        Owner.PlayClick();
        MainGameController.Instance.SendLevelFinishEvent(isQuiting: true);
        TrackAnalytics.Instance.AnalyticsPause(PauseAction.Back_To_MainMenu);
        InitScript.Instance.SpendLife(1);
        CloseAndHide(PauseManager.Instance!.Leave);
    }

    public void CrossPressed()
    {
        Owner.PlayClick();
        CloseAndHide(() => PauseManager.Instance!.pausePopUp.Active = true);
    }
}
