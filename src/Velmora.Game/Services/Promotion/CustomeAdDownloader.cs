/*
 * Turns a remote index into one cross-promotion picture held ready in memory. On creation, one
 * routine fetches the index and then the list found under this game's key, while StartRequest
 * waits until myCustomAdInfo is set. RequestCustomeAd then picks the game whose turn it is, by the
 * saved CurrentCustomAd number, and takes its picture from the cache or the network. ShowCustomAd
 * opens a popup only once that has filled prepared, and moves the number on.
 */
using Velmora.Engine.Net;

namespace Velmora.Game.Services;

/// <summary>Fetches the cross-promotion list and prepares one picture a run. Each showing moves on to the next.</summary>
public sealed class CustomeAdDownloader : Component
{
    /// <summary>This game's key in the index of lists.</summary>
    private const string adQzrNumber = "0";
    private const float StartDelay = 4;
    private const float IndexTimeout = 5;
    private const float ListTimeout = 10;
    private const float ImageTimeout = 5;

    /// <summary>
    /// Static, so the static readiness check and ShowCustomAd can read it without an instance. Null
    /// means that nothing can be shown.
    /// </summary>
    private static (CustomAdInfo Info, byte[] Picture)? prepared;

    /// <summary>The list in use; null until one has been fetched or read back.</summary>
    private AdInfo? myCustomAdInfo;

    public static CustomeAdDownloader instance { get; private set; } = null!;

    public static bool IsCustomAdReady() => prepared is not null;

    /// <summary>Opens the popup, if a picture is ready.</summary>
    public static void ShowCustomAd()
    {
        if (prepared is not var (info, picture))
            return;
        App.Scenes.Root.Add(CustomAdPopupLayout.Build(info, picture).Popup);
        Saved.Add(SharedPreferences.CurrentCustomAd);
    }

    /// <summary>Prepares the picture whose turn it is, as soon as there is a list.</summary>
    public void StartRequest() =>
        After(Wait.Until(() => myCustomAdInfo is not null), () => Run(RequestCustomeAd(myCustomAdInfo!)));

    protected override void OnCreated()
    {
        instance = this;
        Run(GetAdsQzrList());
        StartRequest();
    }

    private IEnumerable<Wait> GetAdsQzrList()
    {
        yield return Wait.RealSeconds(StartDelay);
        var download = App.Web.Get(App.Settings.PromotionUrl, IndexTimeout);
        yield return download.Done;
        // The saved list is read back only when the index could not be fetched or parsed.
        if (Parse(download.Answer) is not { } index)
            myCustomAdInfo = CustomAdDataHandler.LoadCustomAdsData();
        else if (index.GetValueOrDefault(adQzrNumber) is string address)
            Run(GetInfoPlistData(address));
    }

    private IEnumerable<Wait> GetInfoPlistData(string address)
    {
        var download = App.Web.Get(address, ListTimeout);
        yield return download.Done;
        if (Parse(download.Answer) is not { } entries || AdInfo.AssignCustomAdData(entries) is not { } list)
            yield break;
        // Saved before use, so that a later start without a network can read back the same list.
        CustomAdDataHandler.SaveCustomAdsData(list);
        myCustomAdInfo = list;
    }

    private IEnumerable<Wait> RequestCustomeAd(AdInfo list)
    {
        // Cleared first, so IsCustomAdReady answers false until the new picture is there.
        prepared = null;
        int number = Saved.GetInt(SharedPreferences.CurrentCustomAd);
        // Wraps the turn: with three games the valid numbers are 0 to 2, and a saved 3 becomes 0.
        // An empty list also gives 0, finds no entry and stops below.
        if (number >= list.allAdsDic.Count)
            Saved.SetInt(SharedPreferences.CurrentCustomAd, number = 0);
        if (list.allAdsDic.GetValueOrDefault(number) is not { } ad)
            yield break;

        // Downloads when no readable picture is cached or the versions differ, as with 1 saved and
        // 2 in the list. If that download fails, prepared is still null and the older cached
        // picture is used below.
        if (CustomAdDataHandler.LoadImage(number) is null || ad.adVersion != Saved.GetFloat(VersionKey(number)))
            yield return Wait.For(Run(DownloadAdImage(number, ad)));
        if (prepared is null && CustomAdDataHandler.LoadImage(number) is { } cached)
            prepared = (ad, cached);
    }

    private static string VersionKey(int number) => SharedPreferences.adVersion + number;

    /// <summary>A picture counts as current only once it has been decoded and cached.</summary>
    private static IEnumerable<Wait> DownloadAdImage(int number, CustomAdInfo ad)
    {
        var download = App.Web.Get(ad.adSsLink, ImageTimeout);
        yield return download.Done;
        if (download.Answer is not { Succeeded: true, Body: var picture } || !Photo.CanDecode(picture))
            yield break;
        prepared = (ad, picture);
        // The version is recorded only after the picture is written; otherwise the next request
        // would take an older cached file for the new version.
        if (CustomAdDataHandler.SaveImage(number, picture))
            Saved.SetFloat(VersionKey(number), ad.adVersion);
    }

    private PlistReader? Parse(WebAnswer answer)
    {
        if (!answer.Succeeded)
        {
            Log.Info("Failed to download with error:- " + answer.Error);
            return null;
        }
        try
        {
            return new PlistReader(answer.Text);
        }
        catch (ArgumentException failure)
        {
            Log.Warning($"A cross-promotion list is refused: {failure.InnerException?.Message ?? failure.Message}");
            return null;
        }
    }
}
