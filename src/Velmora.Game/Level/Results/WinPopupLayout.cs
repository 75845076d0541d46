namespace Velmora.Game.Level;

/// <summary>The win popup.</summary>
public static class WinPopupLayout
{
    public static Popup Build() => new("WinPopup") { Components = { new WinPopup() } }; // TODO
}
