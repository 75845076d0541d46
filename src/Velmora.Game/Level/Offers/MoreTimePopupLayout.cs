namespace Velmora.Game.Level;

/// <summary>Hidden until the level shows it. It stops the game by itself.</summary>
public static class MoreTimePopupLayout
{
    public static Popup Build() => new("AddTime-Popup") { Active = false }; // TODO
}
