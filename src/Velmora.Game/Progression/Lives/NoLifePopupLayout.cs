namespace Velmora.Game.Progression;

/// <summary>The popup that offers lives for gems or a video.</summary>
public static class NoLifePopupLayout
{
    public static Popup Build() => new("NoLifePopup"); // TODO
}
