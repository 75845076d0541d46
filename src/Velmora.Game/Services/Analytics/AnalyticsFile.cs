using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.Game.Services;

/// <summary>The built-in analytics service: one JSON line for each event, in the data folder. Nothing is sent.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file takes this name, in place of the one that was full before it.</summary>
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MostBytes = 512 * 1024;

    private readonly StringBuilder buffer = new();

    public bool IsActivated { get; private set; }

    /// <summary>A file needs no key, so the key is not kept.</summary>
    public void Activate(string apiKey)
    {
        IsActivated = true;
        SendEventsBuffer();
    }

    public void ReportEvent(string name, string? payload = null) =>
        Append(name, payload is null ? null : JsonNode.Parse(payload));

    public void ReportAdRevenue(AdRevenue revenue) =>
        Append(
            "ad_revenue",
            new JsonObject
            {
                ["micros"] = revenue.Micros,
                ["currency"] = revenue.Currency,
                ["ad_type"] = revenue.Type.ToString(),
            }
        );

    public void SendEventsBuffer()
    {
        if (!IsActivated || buffer.Length == 0)
            return;
        if (App.Files.SizeOf(FileName) + buffer.Length > MostBytes)
            App.Files.TryMove(FileName, OlderFileName);
        App.Files.TryAppend(FileName, buffer.ToString());
        buffer.Clear();
    }

    private void Append(string name, JsonNode? payload)
    {
        var line = new JsonObject { ["time"] = Saved.DateText(App.Now), ["event"] = name };
        if (payload is not null)
            line["payload"] = payload;
        buffer.Append(line.ToJsonString()).Append('\n');
    }
}
