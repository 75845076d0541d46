using Velmora.Game.Services;

namespace Velmora.Game.TestBuild;

/// <summary>The main menu's way to the screens that no player meets.</summary>
public sealed class TestPanel : Notice
{
    private const int SampleWidth = 860;

    public static void Open() => App.Scenes.Root.Add(TestPanelLayout.Build().Popup);

    /// <summary>Shows the downloaded promotion or, for want of one, a sample with the game's own logo.</summary>
    public static void ShowPromotion()
    {
        if (CustomeAdDownloader.IsCustomAdReady())
        {
            CustomeAdDownloader.ShowCustomAd();
            return;
        }
        using var logo = Renderer.Rasterise("brand/logo", SampleWidth);
        using var picture = logo.Encode();
        var sample = new CustomAdInfo(adVersion: 1, isFramed: true, App.Settings.OtherGameUrl, adSsLink: "");
        App.Scenes.Root.Add(CustomAdPopupLayout.Build(sample, picture.ToArray()).Popup);
    }
}
