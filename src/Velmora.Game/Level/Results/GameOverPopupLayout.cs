namespace Velmora.Game.Level;

/// <summary>The game-over popup.</summary>
public static class GameOverPopupLayout
{
    public static Popup Build() => new("GameOverPopup"); // TODO
}
