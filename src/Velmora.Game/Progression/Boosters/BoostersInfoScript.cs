namespace Velmora.Game.Progression;

public sealed class BoostersInfoScript : PopupBehaviour
{
    public void ShowBoosterInfo(int boosterId)
    {
        // TODO
    }
}
