namespace Velmora.Game.Services;

/// <summary>The subscription popup. Its plans name no product yet, so no button of the game leads here.</summary>
public sealed class SubscriptionHandler : PopupBehaviour
{
    private const int FirstPlanIndex = 20;
    private const int LastPlan = 2;

    public static bool IsSubscribed => Saved.GetInt(SharedPreferences.SubscriptionBought) == 1;

    public void BuySubscription(int id)
    {
        Owner.PlayClick();
        IapHandler.insatnce.BuyItems(FirstPlanIndex + (id is 0 or 1 ? id : LastPlan));
        After(Wait.Until(() => IsSubscribed), () => CloseAndHide());
    }

    public void CloseSubscription()
    {
        Owner.PlayClick();
        CloseAndHide();
    }
}
