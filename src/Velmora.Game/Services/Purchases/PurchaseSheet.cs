namespace Velmora.Game.Services;

/// <summary>Asks the player to confirm a purchase, and tells the answer once.</summary>
public sealed class PurchaseSheet(Action<bool> answered) : PopupBehaviour
{
    private const float FadeSeconds = 0.4f;

    public void Answer(bool buys)
    {
        Owner.PlayClick();
        CloseAndDestroy(seconds: FadeSeconds);
        answered(buys);
    }
}
