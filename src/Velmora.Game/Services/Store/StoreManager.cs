using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The store: products for money, boosters for gems, and coins or gems for a video.</summary>
public sealed class StoreManager : PopupBehaviour
{
    public const int BoostersPerPurchase = 3;

    private const float ClosingSeconds = 0.5f;

    /// <summary>Reports have always counted every booster from the store under this type.</summary>
    private const int ReportedBoosterType = 1;

    /// <summary>The open store, until it starts closing.</summary>
    public static StoreManager? Instance { get; private set; }

    public StoreView View { get; } = new();

    /// <summary>Whether the store belongs to its scene, so that closing only hides it.</summary>
    public bool Angry { get; init; }

    /// <summary>The popup that follows such a store: "watch a video to get gems".</summary>
    public SceneObject? WWTGG { get; init; }

    /// <summary>Opens the store on a tab, in any scene: the one that is open, the scene's own, or a new one.</summary>
    public static void Open(StoreTab tab)
    {
        var store = Instance ?? Placed() ?? PopupReferences.instance.Store.Open<StoreManager>();
        if (store.Popup.IsClosing)
            store.Owner.Active = false;
        store.Owner.Active = true;
        store.OpenSelectedStore(tab);
    }

    public static int PriceOf(Booster booster) => GameData.GemsRequiredToBuyBoosters[booster.Id];

    public void OpenSelectedStore(StoreTab tab)
    {
        View.Show(tab);
        Owner.PlayClick();
    }

    public void Buy(Product product)
    {
        Owner.PlayClick();
        IapHandler.insatnce.BuyItems(product);
    }

    public void RewardGems()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayVideoFor(VideoReward.Gems);
    }

    public void RewardCoins()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayVideoFor(
            VideoReward.Coin,
            offerDouble: false,
            () => Flight.Coins.Send(Stage.Centre, View.Coins.Icon, count: 10)
        );
    }

    public void BuyBoosters(Booster booster)
    {
        Owner.PlayClick();

        // A stock that a damaged save has filled to the brim takes no more, so it is not charged for more.
        if (booster.Stock > int.MaxValue - BoostersPerPurchase)
            return;
        if (!Saved.TrySpend(SharedPreferences.diamondsCount, PriceOf(booster)))
        {
            BuyCoinsPop.Show(StoreTab.Gems);
            return;
        }

        booster.Give(BoostersPerPurchase);
        TrackAnalytics.Instance.AnalyticsBooster(ReportedBoosterType, BoosterAction.Bought_Booster);
        var stock = View.Stocks[booster];
        new Flight(booster.Icon, SoundId.RewardCollect).Send(stock.Parent!.StageCentre, stock, BoostersPerPurchase);
    }

    public void OpenBoosterInfoPopup(Booster booster)
    {
        Owner.PlayClick();
        PopupReferences.instance.BoostersInfoPopup.Open<BoostersInfoScript>().ShowBoosterInfo(booster.Id);
    }

    public void onCloseBtn()
    {
        Owner.PlayClick();
        Unregister();
        if (Angry)
            CloseAndHide(() => WWTGG?.Active = true, ClosingSeconds);
        else
            CloseAndDestroy(seconds: ClosingSeconds);
    }

    protected override void OnEnabled()
    {
        Instance ??= this;

        // While the remote switch is on, that offer is sold from the map's button.
        View.ExclusiveOffer.Active = !Saved.IsYes(SharedPreferences.EoEnabled);
        View.freegemstxt.Text = $"{AdsHandler.VideoGems} Free Gems";
        AdsHandler.Instance.HideBannerAd();
        AdsHandler.Instance.HideMrecAd();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        View.removeAdsBtn.Interactable = !AdsHandler.AreAdsRemoved;
        UpdateBoostersAmounts();
    }

    protected override void OnDisabled() => Unregister();

    private static StoreManager? Placed() =>
        App
            .Scenes.Root.SelfAndDescendants()
            .Select(each => each.Get<StoreManager>())
            .FirstOrDefault(store => store is { Angry: true });

    private void UpdateBoostersAmounts()
    {
        foreach (var (booster, stock) in View.Stocks)
            stock.Label.ShowNumber(booster.Stock);
    }

    private void Unregister()
    {
        if (Instance == this)
            Instance = null;
    }
}
