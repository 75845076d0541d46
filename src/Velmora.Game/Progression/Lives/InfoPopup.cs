/*
 * Chooses its title, picture and text together from the saved InfoPopupID whenever it is enabled,
 * and destroys itself when closed.
 */
namespace Velmora.Game.Progression;

/// <summary>Explains lives or unlimited lives, whichever the life store asked for.</summary>
public sealed class InfoPopup : PopupBehaviour
{
    /// <summary>
    /// The id has to be saved before the popup is enabled, since it is read only then.
    /// </summary>
    public const int Lives = 1;
    public const int UnlimitedLives = 2;

    private const float ClosingSeconds = 0.45f;

    public required InfoBoard Board { get; init; }

    public void OnCrossButton()
    {
        Owner.PlayClick();
        CloseAndDestroy(seconds: ClosingSeconds);
    }

    /// <summary>
    /// A missing id defaults to Lives, and any value but UnlimitedLives gives that same text.
    /// </summary>
    protected override void OnEnabled() =>
        (Board.Title.Text, Board.Hero.Sprite, Board.Text.Text) =
            Saved.GetInt(SharedPreferences.InfoPopupID, Lives) == UnlimitedLives
                ? (
                    "Unlimited Lives",
                    "rewards/heart-unlimited",
                    "While they last, no level costs you a life. Win them in the daily challenges."
                )
                : ("Lives", "icons/heart", "Losing or leaving a level costs a life. A video or gems bring lives back.");
}
