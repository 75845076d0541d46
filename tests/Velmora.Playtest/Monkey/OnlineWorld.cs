using System.Text;
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Servers that switch on every ad, offer and promotion, and make them come often.</summary>
public static class OnlineWorld
{
    private const string Site = "http://velmora.test/";

    private static readonly Dictionary<string, byte[]> Pages = new()
    {
        [Site + "index"] = Plist(Entry("174", Site + "settings")),
        [Site + "settings"] = Plist(
            Entry("IsEOenabled", "YES"),
            Entry("IsStoryEnabled", "YES"),
            Entry("rateCounter", "3"),
            Entry("SOcounter", "2"),
            Entry("AdsPopUpCounter", "2")
        ),
        [Site + "promotions"] = Plist(Entry("0", Site + "games")),
        [Site + "games"] = Plist(
            "<key>AllowCustomAd</key><true/>",
            "<key>game</key><dict><key>AdVersion</key><real>1</real>",
            Entry("AdSSLink", Site + "picture"),
            Entry("AdAppLink", Site + "game"),
            "</dict>"
        ),
        [Site + "picture"] = Picture(),
    };

    public static LaunchOptions Around(LaunchOptions options) =>
        options with
        {
            Web = Pages,
            Settings = new GameSettings
            {
                IndexUrl = Site + "index",
                PromotionUrl = Site + "promotions",
                FeedbackUrl = Site + "feedback",
                StorePageUrl = Site + "store",
                OtherGameUrl = Site + "game",
                PrivacyUrl = Site + "privacy",
                TermsUrl = Site + "terms",
            },
        };

    private static string Entry(string key, string text) => $"<key>{key}</key><string>{text}</string>";

    private static byte[] Plist(params string[] entries) =>
        Encoding.UTF8.GetBytes($"<plist><dict>{string.Concat(entries)}</dict></plist>");

    private static byte[] Picture()
    {
        using var picture = Renderer.Rasterise("icons/coin", width: 64);
        using var png = picture.Encode();
        return png.ToArray();
    }
}
