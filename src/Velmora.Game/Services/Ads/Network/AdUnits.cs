/*
 * Names the unit to request for each ad format. AdNetworkConfig passes the lists to AdSlots, which
 * keeps one ad for each entry and shows the first ready one, so a unit's place in the list is its
 * priority.
 */
namespace Velmora.Game.Services;

/// <summary>The game's identifiers at the ad network. Lists are in order of preference.</summary>
public sealed record AdUnits
{
    public IReadOnlyList<string> interstitialAdUnitId { get; init; } = ["interstitial"];
    public IReadOnlyList<string> rewardedAdUnitId { get; init; } = ["rewarded"];
    public string AppOpenAdUnitId { get; init; } = "app-open";
    public string BannerAdUnitId { get; init; } = "banner";

    /// <summary>The medium rectangle's unit.</summary>
    public string BannerAdUnitId1A { get; init; } = "rectangle";

    /// <summary>
    /// Asks the given network for its test units. Each list gets one entry, so each full-screen
    /// format has a single slot.
    /// </summary>
    public static AdUnits ForTesting(IAdNetwork network) =>
        new()
        {
            interstitialAdUnitId = [network.TestUnit(AdFormat.Interstitial)],
            rewardedAdUnitId = [network.TestUnit(AdFormat.Rewarded)],
            AppOpenAdUnitId = network.TestUnit(AdFormat.AppOpen),
            BannerAdUnitId = network.TestUnit(AdFormat.Banner),
            BannerAdUnitId1A = network.TestUnit(AdFormat.Banner),
        };
}
