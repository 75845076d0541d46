namespace Velmora.Game.Services;

/// <summary>The built-in purchase service: a sheet that charges nothing.</summary>
public sealed class FreePurchases : IPurchaseService
{
    /// <summary>The non-consumables that were bought, one a line. It is not part of the save, so it outlives a reset.</summary>
    private const string ReceiptsFile = "purchases.txt";

    private IPurchaseListener listener = null!;

    private static string[] Owned => (App.Files.ReadText(ReceiptsFile) ?? "").Split('\n');

    public void Initialize(IReadOnlyList<Product> products, IPurchaseListener listener)
    {
        this.listener = listener;
        listener.OnInitialized(products.ToDictionary(product => product.Id, product => product.DefaultPrice));
    }

    public void Purchase(Product product)
    {
        if (App.Scenes.FindAll<PurchaseSheet>().All(sheet => sheet.Popup.IsClosing))
            App.Scenes.Keep(PurchaseSheetLayout.Build(product, bought => Settle(product, bought)).Popup);
    }

    public void Restore(Action<bool> done)
    {
        foreach (var product in Product.All.Where(product => !product.IsConsumable && Owned.Contains(product.Id)))
            listener.ProcessPurchase(product.Id);
        done(true);
    }

    private void Settle(Product product, bool bought)
    {
        if (!bought)
        {
            listener.OnPurchaseFailed(product.Id, "UserCancelled");
            return;
        }
        if (!product.IsConsumable && !Owned.Contains(product.Id))
            App.Files.TryAppend(ReceiptsFile, product.Id + '\n');
        listener.ProcessPurchase(product.Id);
    }
}
