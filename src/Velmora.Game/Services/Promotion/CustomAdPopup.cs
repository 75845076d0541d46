namespace Velmora.Game.Services;

/// <summary>Shows another game's picture, with a button to its store page.</summary>
public sealed class CustomAdPopup(string myAdAppLink) : Notice
{
    public void LinkBtnPressed()
    {
        if (!App.OpenLink(myAdAppLink))
            ClosePopup();
    }
}
