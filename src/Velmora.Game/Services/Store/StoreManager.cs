namespace Velmora.Game.Services;

public sealed class StoreManager : PopupBehaviour
{
    /// <summary>The open store, until it starts closing.</summary>
    public static StoreManager? Instance { get; private set; }

    /// <summary>Opens the store on a tab, in any scene: the map's own, the one that is open, or a new one.</summary>
    public static void Open(StoreTab tab) { } // TODO

    public void OpenSelectedStore(StoreTab tab) { } // TODO
}
