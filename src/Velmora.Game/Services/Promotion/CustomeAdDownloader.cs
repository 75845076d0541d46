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

    private static (CustomAdInfo Info, byte[] Picture)? prepared;

    public static bool IsCustomAdReady() => prepared is not null;

    /// <summary>Opens the popup, if a picture is ready.</summary>
    public static void ShowCustomAd()
    {
        if (prepared is not var (info, picture))
            return;
        App.Scenes.Root.Add(CustomAdPopupLayout.Build(info, picture).Popup);
        Saved.Add(SharedPreferences.CurrentCustomAd);
    }

    protected override void OnCreated() => Run(GetAdsQzrList());

    private IEnumerable<Wait> GetAdsQzrList()
    {
        yield return Wait.RealSeconds(StartDelay);
        var download = App.Web.Get(App.Settings.PromotionUrl, IndexTimeout);
        yield return download.Done;
        if (Parse(download.Answer) is not { } index)
            Run(RequestCustomeAd(CustomAdDataHandler.LoadCustomAdsData()));
        else if (index.GetValueOrDefault(adQzrNumber) is string address)
            Run(GetInfoPlistData(address));
    }

    private IEnumerable<Wait> GetInfoPlistData(string address)
    {
        var download = App.Web.Get(address, ListTimeout);
        yield return download.Done;
        if (Parse(download.Answer) is not { } entries || AdInfo.From(entries) is not { } list)
            yield break;
        CustomAdDataHandler.SaveCustomAdsData(list);
        Run(RequestCustomeAd(list));
    }

    private static IEnumerable<Wait> RequestCustomeAd(AdInfo? list)
    {
        if (list is null)
            yield break;
        int number = Saved.GetInt(SharedPreferences.CurrentCustomAd);
        if (number >= list.allAdsDic.Count)
            Saved.SetInt(SharedPreferences.CurrentCustomAd, number = 0);
        if (list.allAdsDic.GetValueOrDefault(number) is not { } ad)
            yield break;

        string versionKey = SharedPreferences.adVersion + number;
        byte[]? picture = CustomAdDataHandler.LoadImage(number);
        if (picture is null || ad.adVersion != Saved.GetFloat(versionKey))
        {
            var download = App.Web.Get(ad.adSsLink, ImageTimeout);
            yield return download.Done;
            if (download.Answer is { Succeeded: true, Body: var fresh } && Photo.CanDecode(fresh))
            {
                picture = fresh;
                if (CustomAdDataHandler.SaveImage(number, fresh))
                    Saved.SetFloat(versionKey, ad.adVersion);
            }
        }
        if (picture is not null)
            prepared = (ad, picture);
    }

    private PlistReader? Parse(WebAnswer answer)
    {
        string? error = answer.Error;
        try
        {
            if (answer.Succeeded)
                return new PlistReader(answer.Text);
        }
        catch (ArgumentException failure)
        {
            error = failure.Message;
        }
        Log.Info("Failed to download with error:- " + error);
        return null;
    }
}
