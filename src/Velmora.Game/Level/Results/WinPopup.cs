namespace Velmora.Game.Level;

public sealed class WinPopup : PopupBehaviour
{
    public static WinPopup? instance { get; private set; }

    public bool isGivingReward { get; set; }

    public void showRating()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
