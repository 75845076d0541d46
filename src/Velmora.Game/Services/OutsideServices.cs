namespace Velmora.Game.Services;

/// <summary>The services that others would run for the game. Each starts as the built-in one, which works offline.</summary>
public sealed record OutsideServices
{
    /// <summary>Whether the services can be reached. The built-in ones always can.</summary>
    public Func<bool> IsReachable { get; init; } = () => true;
    public IAdNetwork Ads { get; init; } = new HouseAds();
    public IConsentService Consent { get; init; } = new NoConsentNeeded();
    public IPurchaseService Purchases { get; init; } = new FreePurchases();
    public IAnalyticsService Analytics { get; init; } = new AnalyticsFile();
    public ICrashReporter Crashes { get; init; } = new CrashFiles();
    public ILeaderboardService Leaderboards { get; init; } = new LocalLeaderboards();
    public IShareService Sharing { get; init; } = new ShareSheet();
    public IReviewService Review { get; init; } = new StorePageReview();
}
