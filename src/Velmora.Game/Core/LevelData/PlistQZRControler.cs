namespace Velmora.Game.Core;

/// <summary>
/// Fetches the remote index, the settings that it names and the level data that has changed, once a run. Whatever
/// fails falls back to offline values without a word to the player.
/// </summary>
public sealed class PlistQZRControler : Component
{
    /// <summary>The index entry that names the settings file.</summary>
    private const string QZR = "174";

    /// <summary>The index entry that names restaurant 0's level data; the others follow by number.</summary>
    public const int FirstLevelDataEntry = 176;

    private const string FallbackEntry = "-1";
    private const float ListTimeout = 5;
    private const float LevelDataTimeout = 10;

    /// <summary>Unlike the built-in "V0.0" in its case, so that a first launch downloads even without a version.</summary>
    private const string NeverLoaded = "v0.0";

    /// <summary>The settings entry that holds each restaurant's level-data version, by restaurant number.</summary>
    public static readonly IReadOnlyList<string> VersionEntries =
    [
        "0-FastFood",
        "1-Taco",
        "2-Seafood",
        "3-Pizza",
        "4-Chines",
        "5-Indian",
        "6-Hambur",
        "7-Chicken",
        "8-Desert",
    ];

    private readonly string[] plistVersion = new string[VersionEntries.Count];
    private readonly string[] dfData = [.. VersionEntries.Select(_ => "")];
    private Dictionary<string, string>? qzrDictionary;
    private Dictionary<string, string>? infoDictionary;

    protected override void OnCreated()
    {
        Runtime.Platform.KeepScreenAwake();
        Run(FetchEverything());
    }

    private IEnumerable<Wait> FetchEverything()
    {
        yield return Wait.For(Run(GetQzrUrlData(App.Settings.IndexUrl)));
        if (qzrDictionary is not null)
            yield return Wait.For(Run(GetInfoPlistData()));

        RemoteSettings.SetPrefValues(infoDictionary);
        if (infoDictionary is not null)
        {
            SetPlistVersions(infoDictionary);
            var downloads = Enumerable.Range(0, dfData.Length).Select(r => Run(DownloadGameDataPlists(r))).ToList();
            yield return Wait.While(() => downloads.Exists(download => download.IsRunning));
        }
        PlistDataBinary.instance.SetDataDictionary(dfData, plistVersion);
    }

    /// <summary>Fetches the index, which holds the address of every other file.</summary>
    private IEnumerable<Wait> GetQzrUrlData(string url) => FetchList(url, index => qzrDictionary = index);

    /// <summary>Fetches the settings file.</summary>
    private IEnumerable<Wait> GetInfoPlistData() => FetchList(AddressOf(QZR), settings => infoDictionary = settings);

    /// <summary>An answer without a single entry, such as a hotel's login page, is no list at all.</summary>
    private IEnumerable<Wait> FetchList(string? address, Action<Dictionary<string, string>> received) =>
        Fetch(
            address,
            ListTimeout,
            text =>
            {
                if (PlistDataBinary.ManipulateXMLString(text) is { Count: > 0 } list)
                    received(list);
                else
                    Log.Warning(
                        $"The property list from {address} is refused: it is malformed, empty or over a limit."
                    );
            }
        );

    private void SetPlistVersions(Dictionary<string, string> settings)
    {
        for (int r = 0; r < plistVersion.Length; r++)
            plistVersion[r] =
                settings.GetValueOrDefault(VersionEntries[r])
                ?? Saved.GetText(SharedPreferences.PlistVersion[r], PlistRawBinaryVar.BuiltInVersion);
    }

    private IEnumerable<Wait> DownloadGameDataPlists(int index) =>
        Saved.GetText(SharedPreferences.PlistVersion[index], NeverLoaded) == plistVersion[index]
            ? []
            : Fetch(AddressOf($"{FirstLevelDataEntry + index}"), LevelDataTimeout, text => dfData[index] = text);

    private IEnumerable<Wait> Fetch(string? address, float timeout, Action<string> received)
    {
        if (string.IsNullOrEmpty(address))
            yield break;
        var download = App.Web.Get(address, timeout);
        yield return download.Done;
        if (download.Answer.Succeeded)
            received(download.Answer.Text);
        else
            Log.Info($"A property list was not fetched: {download.Answer.Error}");
    }

    private string? AddressOf(string entry) =>
        qzrDictionary?.GetValueOrDefault(entry) ?? qzrDictionary?.GetValueOrDefault(FallbackEntry);
}
