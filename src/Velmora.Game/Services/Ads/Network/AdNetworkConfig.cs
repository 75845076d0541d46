/*
 * Starts the ad network and decides when its ads are loaded and shown. OnCreated initializes the
 * network, and OnInitialized makes the first requests once an adapter is ready. Full-screen
 * formats go through AdSlots, which hold the ads and reload them after each showing, and only one
 * of them may be on screen at a time. Banner views are created once, then hidden and revealed.
 * Revenue from both kinds ends in ReportRevenue.
 */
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

    /// <summary>The bottom banner.</summary>
    private IBannerView? _bannerView;

    /// <summary>The medium rectangle.</summary>
    private IBannerView? _bannerView1;

    /// <summary>Whether the rectangle has had its first showing, which loads it.</summary>
    private bool firstTIme;
    /// <summary>
    /// Game time at which the last interstitial or rewarded ad started. App-open showings do not
    /// set it.
    /// </summary>
    private double lastAdShownTime;

    public AdNetworkConfig(AdUnits units)
    {
        this.units = units;
        interstitialAd = new(AdFormat.Interstitial, units.interstitialAdUnitId);
        rewardedAd = new(AdFormat.Rewarded, units.rewardedAdUnitId);
        appOpenAd = new(AdFormat.AppOpen, [units.AppOpenAdUnitId]);
    }

    /// <summary>Whether any of the network's adapters is ready.</summary>
    public bool SdkInitialized { get; private set; }
    public AdSlots rewardedAd { get; }
    public bool HasRectangle => _bannerView1 is not null;
    /// <summary>
    /// Covers full-screen ads only; a visible banner does not count.
    /// </summary>
    public bool IsShowingAd => interstitialAd.IsShowing || rewardedAd.IsShowing || appOpenAd.IsShowing;
    /// <summary>
    /// If an interstitial started at 100, an app-open ad is refused up to and including 105.
    /// </summary>
    public bool CanShowAppOpenAd => HasFreshAppOpenAd && !IsShowingAd && Time.Now - lastAdShownTime > QuietSeconds;

    private static IAdNetwork Network => App.Services.Ads;

    /// <summary>
    /// Computed from the latest arrival: an ad loaded at 10:00 is fresh until just before 14:00.
    /// </summary>
    private DateTime _expireTime => appOpenAd.LoadedAt + TIMEOUT;
    private bool HasFreshAppOpenAd => appOpenAd.IsAvailable && App.Now < _expireTime;

    /// <summary>
    /// AdSlots calls this for full-screen ads and CreateView's callback for banners. The rectangle
    /// falls into the default case and counts as a banner. The buffer is sent at once rather than
    /// left for a later flush.
    /// </summary>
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
        // An ad that is missing or expired is requested for a later call, and nothing is shown
        // now. A fresh ad held back by the quiet time is kept, without a new request.
        if (CanShowAppOpenAd)
            appOpenAd.Show();
        else if (!HasFreshAppOpenAd && !IsShowingAd)
            appOpenAd.Load();
    }

    public void ShowBannerAd(AdPosition position)
    {
        // Loading also makes a new view appear, so Reveal is needed only for a view that already
        // exists and may have been hidden or placed elsewhere.
        if (_bannerView is null)
            (_bannerView = CreateView(AdFormat.Banner, units.BannerAdUnitId, position)).Load();
        else
            Reveal(_bannerView, position);
    }

    /// <summary>Shows the rectangle. The first call of a run loads it.</summary>
    public void ShowBannerAd1(AdPosition position)
    {
        // OnInitialized usually has the view ready. It is created here if that step was skipped,
        // as when ads are removed.
        _bannerView1 ??= CreateView(AdFormat.Rectangle, units.BannerAdUnitId1A, position);
        if (firstTIme)
            Reveal(_bannerView1, position);
        else
            _bannerView1.Load();
        firstTIme = true;
    }

    public void HideBannerAd() => _bannerView?.Hide();

    /// <summary>Hides the rectangle.</summary>
    public void HideBannerAd12() => _bannerView1?.Hide();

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
        // An empty list counts as not ready, and then nothing is loaded here.
        SdkInitialized = adapters.Any(adapter => adapter.IsReady);
        if (!SdkInitialized)
            return;
        // Removing ads drops the interstitial, rectangle and app-open ads from the start-up
        // requests. Rewarded videos load either way, as the purchase pop-up promises. The
        // rectangle is only created here; its first showing loads it.
        if (!AdsHandler.AreAdsRemoved)
        {
            interstitialAd.Load();
            _bannerView1 = CreateView(AdFormat.Rectangle, units.BannerAdUnitId1A, AdPosition.TopLeft);
            appOpenAd.Load();
        }
        rewardedAd.Load();
    }

    private bool Show(AdSlots slots)
    {
        // The check comes first so that a refused call does not reach AdSlots, whose Show reports
        // availability and may request new ads.
        if (IsShowingAd || !slots.Show())
            return false;
        lastAdShownTime = Time.Now;
        return true;
    }
}
