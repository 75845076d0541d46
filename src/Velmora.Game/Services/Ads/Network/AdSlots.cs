namespace Velmora.Game.Services;

/// <summary>The loaded ads of one full-screen format, one for each unit, and the reports of what becomes of them.</summary>
public sealed class AdSlots(AdFormat format, IReadOnlyList<string> units) : IAdListener
{
    private readonly IFullScreenAd?[] ads = new IFullScreenAd?[units.Count];

    public event Action? Rewarded;

    /// <summary>A showing is over. The flag tells whether the player saw the ad at all.</summary>
    public event Action<bool>? Ended;

    public bool IsAvailable => Array.Exists(ads, static ad => ad is { CanShow: true });
    public bool IsShowing { get; private set; }
    public DateTime LoadedAt { get; private set; }

    /// <summary>Asks for a new ad for every unit. A slot keeps its ad until another arrives.</summary>
    public void Load()
    {
        foreach (var (slot, unit) in units.Index())
            App.Services.Ads.Load(new AdRequest(format, unit), ad => Receive(slot, ad));
    }

    /// <summary>
    /// Shows the first ad that is ready. Without one, it asks for new ads and gives false. Interstitials report each
    /// unit that they pass over, and ask again at once.
    /// </summary>
    public bool Show()
    {
        for (int slot = 0; slot < ads.Length; slot++)
        {
            var ready = ads[slot] is { CanShow: true } ad ? ad : null;
            if (format == AdFormat.Interstitial)
            {
                ReportAvailability(ready);
                if (ready is null)
                    Load();
            }
            if (ready is null)
                continue;
            IsShowing = true;
            ready.Show(this);
            return true;
        }
        if (format != AdFormat.Interstitial)
            Load();
        return false;
    }

    void IAdListener.OnOpened() => Report(AdStage.Started, "started");

    void IAdListener.OnClicked() => Report(AdStage.Watch, "clicked");

    void IAdListener.OnPaid(long micros, string currency) => AdNetworkConfig.ReportRevenue(format, micros, currency);

    void IAdListener.OnRewarded() => Rewarded?.Invoke();

    void IAdListener.OnClosed()
    {
        Report(AdStage.Watch, "watched");
        End(wasSeen: true);
    }

    void IAdListener.OnFailed(string error)
    {
        if (format == AdFormat.Rewarded)
            Report(AdStage.Started, "failed");
        if (format != AdFormat.AppOpen)
            TrackAnalytics.Send(
                "AdFailShow",
                new()
                {
                    ["Network"] = App.Services.Ads.Name,
                    ["Format"] = format.ToString(),
                    ["error"] = error,
                    ["connection"] = App.Services.IsReachable(),
                }
            );
        End(wasSeen: false);
    }

    private void Receive(int slot, IFullScreenAd? ad)
    {
        if (format == AdFormat.Rewarded)
            ReportAvailability(ad);
        if (ad is not null)
            (ads[slot], LoadedAt) = (ad, App.Now);
    }

    private void End(bool wasSeen)
    {
        IsShowing = false;
        Load();
        Ended?.Invoke(wasSeen);
    }

    private void ReportAvailability(IFullScreenAd? ad) =>
        Report(AdStage.Available, ad is null ? "not_available" : "success");

    private void Report(AdStage stage, string result)
    {
        if (format != AdFormat.AppOpen)
            TrackAnalytics.Instance.AnalyticsAdsInfo(stage, format.ToString().ToLowerInvariant(), "default", result);
    }
}
