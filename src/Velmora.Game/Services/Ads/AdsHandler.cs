namespace Velmora.Game.Services;

/// <summary>The one entry through which the game uses advertising. Until its launch chain has ended, it shows nothing.</summary>
public sealed partial class AdsHandler : Component
{
    private AdNetworkConfig? wrapper;

    public static AdsHandler Instance { get; private set; } = null!;
    public static bool AreAdsRemoved => Saved.GetFlag(SharedPreferences.RemoveAds);

    /// <summary>The test switch.</summary>
    public bool test => App.Settings.IsTestBuild;

    /// <summary>The wrapper of the ad network, once that has started.</summary>
    internal AdNetworkConfig? Network => wrapper is { SdkInitialized: true } ? wrapper : null;

    /// <summary>The same, for the formats that "no ads" removes.</summary>
    private AdNetworkConfig? UnlessRemoved => AreAdsRemoved ? null : Network;

    protected override void OnCreated()
    {
        Instance = this;
        Log.IsEnabled = false;

        // The last run may have been ended in the middle of a video.
        EndRequest();
    }

    protected override void OnStart() => Run(LaunchChain());

    protected override void OnPause(bool paused)
    {
        if (!paused)
            UnlessRemoved?.ShowAppOpenAd();
    }

    private IEnumerable<Wait> LaunchChain()
    {
        var services = App.Services;
        yield return Wait.Until(services.IsReachable);
        services.Analytics.Activate(App.Settings.AnalyticsKey);
        yield return Wait.Until(() => services.Analytics.IsActivated);
        yield return Wait.Frame;

        services.Crashes.CheckDependencies(StartCrashReports);
        var consent = Owner.Attach(new ConsentFlow());
        consent.RequestForm();
        yield return Wait.Until(() => consent.hasSetConsent);
        yield return Wait.While(() => Saved.GetFlag(SharedPreferences.PolicyPopupApear, fallback: true));

        InitializeAdConfigs();
        if (Saved.GetInt(SharedPreferences.session) > 1)
            Run(ShowAppOpenAtStart());
    }

    private void StartCrashReports(string? missing)
    {
        if (missing is null)
            Log.Failed += App.Services.Crashes.Report;
        else
            Log.Warning($"There will be no crash reports: {missing}");
    }

    private void InitializeAdConfigs()
    {
        wrapper = new AdNetworkConfig(test ? AdUnits.ForTesting(App.Services.Ads) : App.Settings.AdUnits);
        wrapper.rewardedAd.Rewarded += RewardPlayer;
        wrapper.rewardedAd.Ended += OnVideoEnded;
        Owner.Attach(wrapper);
    }

    private IEnumerable<Wait> ShowAppOpenAtStart()
    {
        yield return Wait.Until(() => Network is { CanShowAppOpenAd: true });
        UnlessRemoved?.ShowAppOpenAd();
    }
}
