namespace Velmora.Game.Services;

/// <summary>The services that others would run for the game. Each starts as the built-in one, which works offline.</summary>
public sealed record OutsideServices
{
    /// <summary>Whether the services can be reached. The built-in ones always can.</summary>
    public Func<bool> IsReachable { get; init; } = () => true;
    public IAnalyticsService Analytics { get; init; } = new AnalyticsFile();
    public IReviewService Review { get; init; } = new StorePageReview();
}
