namespace Velmora.Game.Services;

/// <summary>Where events go. No caller handles a failure of it.</summary>
public interface IAnalyticsService
{
    bool IsActivated { get; }

    void Activate(string apiKey);

    /// <param name="payload">The text of a JSON object.</param>
    void ReportEvent(string name, string? payload = null);

    void ReportAdRevenue(AdRevenue revenue);

    /// <summary>Sends at once what has been reported.</summary>
    void SendEventsBuffer();
}

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdRevenue(long Micros, string Currency, AdRevenueType Type);

public enum AdRevenueType
{
    Banner,
    Interstitial,
    Rewarded,
    Other,
}
