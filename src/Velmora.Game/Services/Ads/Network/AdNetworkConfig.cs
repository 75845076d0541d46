namespace Velmora.Game.Services;

/// <summary>Starts the ad network and keeps its ads loaded. Only <see cref="AdsHandler"/> calls it.</summary>
public sealed class AdNetworkConfig : Component
{
    /// <summary>Game seconds after another ad in which no app-open ad is shown.</summary>
    private const float QuietSeconds = 5;

    /// <summary>The life of a loaded app-open ad.</summary>
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private readonly AdUnits units;
    private readonly AdSlots interstitialAd;
    private readonly AdSlots appOpenAd;
    private IBannerView? bottomView;
    private IBannerView? rectangleView;
    private bool isRectangleLoaded;
    private double lastAdShownTime;

    public AdNetworkConfig(AdUnits units)
    {
        this.units = units;
        interstitialAd = new(AdFormat.Interstitial, units.Interstitials);
        rewardedAd = new(AdFormat.Rewarded, units.Rewarded);
        appOpenAd = new(AdFormat.AppOpen, [units.AppOpen]);
    }

    /// <summary>Whether any of the network's adapters is ready.</summary>
    public bool SdkInitialized { get; private set; }
    public AdSlots rewardedAd { get; }
    public bool HasRectangle => rectangleView is not null;
    public bool IsShowingAd => interstitialAd.IsShowing || rewardedAd.IsShowing || appOpenAd.IsShowing;
    public bool CanShowAppOpenAd => HasFreshAppOpenAd && !IsShowingAd && Time.Now - lastAdShownTime > QuietSeconds;

    private static IAdNetwork Network => App.Services.Ads;

    private bool HasFreshAppOpenAd => appOpenAd.IsAvailable && App.Now < appOpenAd.LoadedAt + TIMEOUT;

    public static void ReportRevenue(AdFormat format, long micros, string currency)
    {
        var type = format switch
        {
            AdFormat.Interstitial => AdRevenueType.Interstitial,
            AdFormat.Rewarded => AdRevenueType.Rewarded,
            AdFormat.AppOpen => AdRevenueType.Other,
            _ => AdRevenueType.Banner,
        };
        App.Services.Analytics.ReportAdRevenue(new AdRevenue(micros, currency, type));
        App.Services.Analytics.SendEventsBuffer();
    }

    public void ShowInterstitialAd() => Show(interstitialAd);

    public bool ShowRewardedAd() => Show(rewardedAd);

    public void ShowAppOpenAd()
    {
        if (CanShowAppOpenAd)
            appOpenAd.Show();
        else if (!HasFreshAppOpenAd && !IsShowingAd)
            appOpenAd.Load();
    }

    public void ShowBannerAd(AdPosition position)
    {
        if (bottomView is null)
            (bottomView = CreateView(AdFormat.Banner, units.Banner, position)).Load();
        else
            Reveal(bottomView, position);
    }

    /// <summary>Shows the rectangle. The first call of a run loads it.</summary>
    public void ShowBannerAd1(AdPosition position)
    {
        rectangleView ??= CreateView(AdFormat.Rectangle, units.Rectangle, position);
        if (isRectangleLoaded)
            Reveal(rectangleView, position);
        else
            rectangleView.Load();
        isRectangleLoaded = true;
    }

    public void HideBannerAd() => bottomView?.Hide();

    /// <summary>Hides the rectangle.</summary>
    public void HideBannerAd12() => rectangleView?.Hide();

    protected override void OnCreated()
    {
        if (App.Settings.IsTestBuild)
            Network.UseTestDevices(["SIMULATOR"]);
        Network.Initialize(OnInitialized);
    }

    private static IBannerView CreateView(AdFormat format, string unit, AdPosition position) =>
        Network.CreateView(
            new AdRequest(format, unit),
            position,
            (micros, currency) => ReportRevenue(format, micros, currency)
        );

    private static void Reveal(IBannerView view, AdPosition position)
    {
        view.Position = position;
        view.Show();
    }

    private void OnInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters.Where(adapter => !adapter.IsReady))
            TrackAnalytics.Send($"Adapter: {adapter.Name} not ready.");
        SdkInitialized = adapters.Any(adapter => adapter.IsReady);
        if (!SdkInitialized)
            return;
        if (!AdsHandler.AreAdsRemoved)
        {
            interstitialAd.Load();
            rectangleView = CreateView(AdFormat.Rectangle, units.Rectangle, AdPosition.TopLeft);
            appOpenAd.Load();
        }
        rewardedAd.Load();
    }

    private bool Show(AdSlots slots)
    {
        if (IsShowingAd || !slots.Show())
            return false;
        lastAdShownTime = Time.Now;
        return true;
    }
}
