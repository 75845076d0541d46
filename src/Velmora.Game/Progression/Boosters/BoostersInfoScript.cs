/*
 * Fills the popup's title, text and picture from one booster, and destroys the popup on OK.
 */
namespace Velmora.Game.Progression;

/// <summary>Tells what a booster does.</summary>
public sealed class BoostersInfoScript : PopupBehaviour
{
    public required Label Title { get; init; }
    public required Label BoosterInfoText { get; init; }
    public required Image BoosterImage { get; init; }

    /// <summary>
    /// The id is used directly as the index into Booster.All, so callers must pass one that exists
    /// there.
    /// </summary>
    public void ShowBoosterInfo(int boosterId)
    {
        var booster = Booster.All[boosterId];
        (Title.Text, BoosterInfoText.Text, BoosterImage.Sprite) = (booster.Name, booster.Info, booster.Icon);
    }

    public void OkButtonPressed()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }
}
