namespace Velmora.Game.Progression;

public sealed class DoubleMyReward : PopupBehaviour
{
    public void SetDiscriptioTxt(string rewardType, int coin, int gem, int life) { } // TODO
}
