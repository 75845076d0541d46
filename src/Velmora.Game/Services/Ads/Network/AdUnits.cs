namespace Velmora.Game.Services;

/// <summary>The game's identifiers at the ad network. Lists are in order of preference.</summary>
public sealed record AdUnits
{
    public IReadOnlyList<string> Interstitials { get; init; } = ["interstitial"];
    public IReadOnlyList<string> Rewarded { get; init; } = ["rewarded"];
    public string AppOpen { get; init; } = "app-open";
    public string Banner { get; init; } = "banner";
    public string Rectangle { get; init; } = "rectangle";

    public static AdUnits ForTesting(IAdNetwork network) =>
        new()
        {
            Interstitials = [network.TestUnit(AdFormat.Interstitial)],
            Rewarded = [network.TestUnit(AdFormat.Rewarded)],
            AppOpen = network.TestUnit(AdFormat.AppOpen),
            Banner = network.TestUnit(AdFormat.Banner),
            Rectangle = network.TestUnit(AdFormat.Banner),
        };
}
