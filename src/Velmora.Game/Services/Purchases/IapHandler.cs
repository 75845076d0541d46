using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The game's one door to the purchase service: it saves the prices and pays what was bought.</summary>
public sealed class IapHandler : Component, IPurchaseListener
{
    private IReadOnlyDictionary<string, string>? catalogue;

    public static IapHandler insatnce { get; private set; } = null!;

    public static void AddGems(int gems) => Saved.Add(SharedPreferences.diamondsCount, gems);

    public static void AddCoins(int coins) => Saved.Add(SharedPreferences.coinsCount, coins);

    public bool IsInitialized() => catalogue is not null;

    /// <summary>The saved price; after a reset of the save, the store's. Null while neither is known.</summary>
    public string? PriceOf(Product product) =>
        Saved.GetText(product.PriceKey) is { Length: > 0 } price ? price : catalogue?.GetValueOrDefault(product.Id);

    /// <summary>Asks for a product by its purchase index. An index without a product buys nothing.</summary>
    public void BuyItems(int index)
    {
        if (Product.All.FirstOrDefault(product => product.Index == index) is { } product)
            BuyItems(product);
    }

    public void BuyItems(Product product)
    {
        if (App.Services.IsReachable())
            BuyProductID(product);
    }

    public void RestorePurchases(Action<bool> done)
    {
        if (IsInitialized())
            App.Services.Purchases.Restore(done);
        else
            done(false);
    }

    public void OnInitialized(IReadOnlyDictionary<string, string> prices)
    {
        catalogue = prices;
        SetPricesAccordingToCountry(prices);
        SetDefaultPrices();
    }

    public void OnInitializeFailed(string reason)
    {
        Log.Warning("OnInitializeFailed InitializationFailureReason:" + reason);
        SetDefaultPrices();
    }

    /// <summary>Everything is paid within this step, so that one commit holds the whole purchase.</summary>
    public void ProcessPurchase(string productId)
    {
        if (Product.WithId(productId) is not { } product)
            return;
        AddGems(product.Gems);
        foreach (var booster in product.Boosters)
            booster.Give(product.OfEachBooster);
        if (product.UnlimitedHours > 0)
            DailyChallengeSystem.instance.AddUnlimitedLife(product.UnlimitedHours);
        if (product.RemovesAds)
            RemoveAds();
        if (product == Product.NO_ADDS)
            Saved.SetInt(SharedPreferences.RemoveAdsIap, 1);
        Saved.Flush();

        Owner.PlaySfx(SoundId.RewardCollect);
        Owner.Add(PurchaseSheetLayout.BuildThanks(product));
    }

    public void OnPurchaseFailed(string productId, string reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");

    protected override void OnCreated() => insatnce = this;

    protected override void OnStart() => App.Services.Purchases.Initialize(Product.All, this);

    private static void RemoveAds()
    {
        Saved.SetFlag(SharedPreferences.RemoveAds, true);
        AdsHandler.Instance.HideBannerAd();
        AdsHandler.Instance.HideMrecAd();
    }

    private static void SetPricesAccordingToCountry(IReadOnlyDictionary<string, string> prices)
    {
        foreach (var product in Product.All.Where(product => prices.ContainsKey(product.Id)))
            Saved.SetText(product.PriceKey, prices[product.Id]);
    }

    /// <summary>Only where none is saved: a price that the store once named outlasts a start without it.</summary>
    private void SetDefaultPrices()
    {
        foreach (var product in Product.All)
            Saved.SetText(product.PriceKey, PriceOf(product) ?? product.DefaultPrice);
    }

    private void BuyProductID(Product product)
    {
        if (catalogue is null)
            Log.Info("BuyProductID FAIL. Not initialized.");
        else if (!catalogue.ContainsKey(product.Id))
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
        else
            App.Services.Purchases.Purchase(product);
    }
}
