/*
 * Copies the remote settings file into saved preferences through two tables, one for whole numbers
 * and one for texts, where each row ties a file entry to a saved key and two defaults.
 * PlistQZRControler calls SetPrefValues once per fetch, after the settings download has ended, and
 * passes null if that failed. Each call overwrites every listed key, so nothing from an earlier
 * run survives in them.
 */
namespace Velmora.Game.Core;

/// <summary>The switches and counters of the remote settings file, and the saved keys that they are copied to.</summary>
public static class RemoteSettings
{
    private const string Yes = "YES";
    private const string No = "NO";

    /// <summary>
    /// Absent applies when a file came but lacks the entry or holds no readable integer, Offline
    /// when no file came. "rateCounter" thus becomes 9 with a file that omits it and 5 without a
    /// file.
    /// </summary>
    private static readonly Setting<int>[] Numbers =
    [
        new("Show_Popup_Ads", SharedPreferences.CanShowPopupAds, Absent: 1, Offline: 0),
        new("Show_Pause_Ads", SharedPreferences.CanShowPauseAds, Absent: 1, Offline: 0),
        new("Show_GameOver_Ads", SharedPreferences.CanShowGameLossAds, Absent: 1, Offline: 0),
        new("Show_GameWin_Ads", SharedPreferences.CanShowGameWinAds, Absent: 1, Offline: 0),
        new("Show_Banner_Ads", SharedPreferences.CanShowBannerAds, Absent: 1, Offline: 0),
        new("rateCounter", SharedPreferences.RateCounter, Absent: 9, Offline: 5),
        new("SOcounter", SharedPreferences.SOcounter, Absent: 10, Offline: 10),
        new("AdsPopUpCounter", SharedPreferences.AdsCounter, Absent: 5, Offline: 10),
    ];

    private static readonly Setting<string>[] Flags =
    [
        new("Policypop", SharedPreferences.ShowPolicyPopup, Absent: Yes, Offline: No),
        new("CanRate_", SharedPreferences.CanRate, Absent: Yes, Offline: No),
        new("Use_New_Delay", SharedPreferences.useNewDelay, Absent: No, Offline: No),
        new("Rewarded_Rate_IOSS", SharedPreferences.Rewarded_Rate_Ios, Absent: No, Offline: No),
        new("DirectToWebPage", SharedPreferences.DirectToWebPage, Absent: No, Offline: Yes),
        new("IsStoryEnabled", SharedPreferences.IsStoryEnabled, Absent: No, Offline: Yes),
        new("IsEOenabled", SharedPreferences.EoEnabled, Absent: No, Offline: No),
    ];

    /// <summary>Whether this run has a settings file; null until that is known.</summary>
    public static bool? WereReceived { get; private set; }

    /// <param name="file">The parsed settings file; null when it could not be fetched.</param>
    public static void SetPrefValues(Dictionary<string, string>? file)
    {
        WereReceived = file is not null;
        foreach (var (entry, key, absent, offline) in Numbers)
            Saved.SetInt(key, file is null ? offline : Integers.Parse(file.GetValueOrDefault(entry)) ?? absent);
        // Only a missing entry yields Absent; other text is saved unchecked. Without a file the
        // left side is null, which leaves Offline.
        foreach (var (entry, key, absent, offline) in Flags)
            Saved.SetText(key, file?.GetValueOrDefault(entry, absent) ?? offline);

        string? link = file?.GetValueOrDefault("EmailPageLink");
        bool isWebPage = Engine.Net.Web.TryParseAddress(link, out _);
        Saved.SetText(SharedPreferences.EmailPageLink, isWebPage ? link! : App.Settings.FeedbackUrl);
    }

    /// <summary>
    /// The loops unpack rows by position, so swapping Absent and Offline here would still compile
    /// and exchange them.
    /// </summary>
    private sealed record Setting<T>(string Entry, string SavedKey, T Absent, T Offline);
}
