namespace Velmora.Game.Level;

/// <summary>Hidden until the level shows it. It stops the game by itself.</summary>
public static class SaveMeMessagePopupLayout
{
    public static Popup Build() => new("SaveMessage") { Active = false }; // TODO
}
