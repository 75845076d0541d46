namespace Velmora.Game.Services;

public sealed class BuyCoinsPop : PopupBehaviour
{
    /// <summary>Opens the prompt that says what the player is short of and leads to the store.</summary>
    public static void Show(StoreTab lacking) { } // TODO

    public void SetThisPopup(StoreTab kind) { } // TODO
}
