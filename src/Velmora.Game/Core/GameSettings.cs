/*
 * Gathers the values that vary between builds and runs into one immutable record. The property
 * initialisers are the build's defaults, and FromEnvironment lays the environment over them one
 * variable at a time, through Variable, which treats an empty value as unset. The data folder's
 * default depends on the operating system.
 */
namespace Velmora.Game.Core;

/// <summary>The build's settings. An environment variable overrides each; an empty address means offline.</summary>
public sealed record GameSettings
{
    public string DataFolder { get; init; } = DefaultDataFolder();

    /// <summary>The test switch, which shows the debug buttons and the test scenes.</summary>
    public bool IsTestBuild { get; init; }
    public string IndexUrl { get; init; } = "";
    public string FeedbackUrl { get; init; } = "";
    public string DateUrl { get; init; } = "";
    public string PromotionUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";

    /// <summary>The store page of another of the studio's games.</summary>
    public string OtherGameUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";

    /// <summary>The analytics service's API key. The built-in service needs none.</summary>
    public string AnalyticsKey { get; init; } = Guid.Empty.ToString();
    public Services.AdUnits AdUnits { get; init; } = new();

    /// <summary>Read by the window, which is opened before the game: "gl" or "software" forces that path.</summary>
    public RendererChoice Renderer { get; init; }

    public static GameSettings FromEnvironment()
    {
        // An untouched instance supplies the fallbacks, so each default is written only at its
        // property. A new setting needs both its property and a line below, or the environment
        // cannot reach it.
        var build = new GameSettings();
        // The test switch is on only for "1": any other non-empty value turns it off, even over a
        // build that has it on. A renderer that does not parse leaves the build's choice. The unit
        // lists split at commas without trimming, so "a,b" gives two units, and a space after the
        // comma would become part of the second.
        return new GameSettings
        {
            DataFolder = Variable("DATA_DIR") ?? build.DataFolder,
            IsTestBuild = Variable("TEST_BUILD") is { } testSwitch ? testSwitch == "1" : build.IsTestBuild,
            IndexUrl = Variable("INDEX_URL") ?? build.IndexUrl,
            FeedbackUrl = Variable("FEEDBACK_URL") ?? build.FeedbackUrl,
            DateUrl = Variable("DATE_URL") ?? build.DateUrl,
            PromotionUrl = Variable("PROMOTION_URL") ?? build.PromotionUrl,
            StorePageUrl = Variable("STORE_PAGE_URL") ?? build.StorePageUrl,
            OtherGameUrl = Variable("OTHER_GAME_URL") ?? build.OtherGameUrl,
            PrivacyUrl = Variable("PRIVACY_URL") ?? build.PrivacyUrl,
            TermsUrl = Variable("TERMS_URL") ?? build.TermsUrl,
            AnalyticsKey = Variable("ANALYTICS_KEY") ?? build.AnalyticsKey,
            Renderer = Enum.TryParse<RendererChoice>(Variable("RENDERER"), ignoreCase: true, out var renderer)
                ? renderer
                : build.Renderer,
            AdUnits = new()
            {
                interstitialAdUnitId = Variable("INTERSTITIAL_UNITS")?.Split(',') ?? build.AdUnits.interstitialAdUnitId,
                rewardedAdUnitId = Variable("REWARDED_UNITS")?.Split(',') ?? build.AdUnits.rewardedAdUnitId,
                AppOpenAdUnitId = Variable("APP_OPEN_UNIT") ?? build.AdUnits.AppOpenAdUnitId,
                BannerAdUnitId = Variable("BANNER_UNIT") ?? build.AdUnits.BannerAdUnitId,
                BannerAdUnitId1A = Variable("RECTANGLE_UNIT") ?? build.AdUnits.BannerAdUnitId1A,
            },
        };
    }

    /// <summary>
    /// The name is given without its prefix: "DATA_DIR" reads VELMORA_DATA_DIR. Because empty
    /// counts as unset, a variable can replace a build's address but not blank it.
    /// </summary>
    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable("VELMORA_" + name) is { Length: > 0 } value ? value : null;

    private static string DefaultDataFolder()
    {
        var home = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        // Without DoNotVerify, a home folder that does not exist yet comes back as an empty
        // string, and the path would then be relative to the working directory.
        return Path.Combine(Environment.GetFolderPath(home, Environment.SpecialFolderOption.DoNotVerify), "Velmora");
    }
}
