/*
 * Opens a legal page in answer to a link in the privacy popup. Open tries the web link first and
 * falls back on a popup with the text held here, so the player gets to read something either way.
 */
namespace Velmora.Game.Services;

/// <summary>The privacy policy and the terms: the web pages that the build names, or else a page of the game's own.</summary>
public static class LegalPages
{
    /// <summary>
    /// A service put into OutsideServices that sends data elsewhere would make this text untrue.
    /// </summary>
    private const string Privacy =
        "Your progress, your settings and a record of game events are kept in the game's data folder on this "
        + "computer. So are crash reports and the pictures that you share.\n\n"
        + "None of it is sent anywhere. If this copy has been given server addresses, it only downloads settings, "
        + "levels, pictures and the date from them.\n\n"
        + "Delete the data folder, and everything is gone.";

    private const string Terms =
        "The game is free to play. Its store charges no money, and its coins, gems and boosters have no value "
        + "outside the game.\n\n"
        + "Its ads are the game's own cards: no advertiser hears of you.\n\n"
        + "Your progress is stored on this computer only, and is sent to nobody.";

    /// <summary>
    /// Needs PluginsIdSetter to have been created, as its Instance supplies the link; the terms
    /// read theirs straight from the settings.
    /// </summary>
    public static void OpenPP() => Open(PluginsIdSetter.Instance.privacyLink, "Privacy Policy", Privacy);

    public static void OpenTermsAndConditions() => Open(App.Settings.TermsUrl, "Terms of Service", Terms);

    private static void Open(string link, string title, string text)
    {
        if (!App.OpenLink(link))
            App.Scenes.Root.Add(PrivacyPopupLayout.BuildPage(title, text).Popup);
    }
}
