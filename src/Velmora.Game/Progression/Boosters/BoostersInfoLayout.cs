/*
 * Builds the popup that explains a booster by handing the info board's title, text and picture to
 * the script that fills them.
 */
namespace Velmora.Game.Progression;

public static class BoostersInfoLayout
{
    public static Popup Build()
    {
        var board = new InfoBoard();
        var rules = new BoostersInfoScript
        {
            Title = board.Title,
            BoosterInfoText = board.Text,
            BoosterImage = board.Hero,
        };
        board.Ok.Clicked = rules.OkButtonPressed;
        return board.InPopup("BoostersInfoPopup", rules).Popup;
    }
}
