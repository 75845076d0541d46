namespace Velmora.Game.Services;

/// <summary>Shows another game's picture, with a button to its store page.</summary>
public sealed class CustomAdPopup(string myAdAppLink) : Notice
{
    /// <summary>Prepares the next picture now, rather than in the next run.</summary>
    public static void RequestBtnPressed() => CustomeAdDownloader.instance.StartRequest();

    public void LinkBtnPressed()
    {
        if (!App.OpenLink(myAdAppLink))
            ClosePopup();
    }
}
