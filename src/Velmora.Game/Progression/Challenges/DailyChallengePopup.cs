namespace Velmora.Game.Progression;

public sealed class DailyChallengePopup : Component
{
    public void ShowChallangePanel(bool show) { } // TODO
}
