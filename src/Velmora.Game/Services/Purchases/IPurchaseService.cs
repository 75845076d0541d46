namespace Velmora.Game.Services;

/// <summary>An app store's purchases. It answers on the game's thread, at once or later.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<Product> products, IPurchaseListener listener);

    void Purchase(Product product);

    /// <summary>Reports every non-consumable that the player owns as a purchase, and then whether it could.</summary>
    void Restore(Action<bool> done);
}

public interface IPurchaseListener
{
    /// <param name="prices">The localised price of each product that is for sale, by its identifier.</param>
    void OnInitialized(IReadOnlyDictionary<string, string> prices);

    void OnInitializeFailed(string reason);

    /// <summary>Pays a new or a restored purchase, which is complete when this returns.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);
}
