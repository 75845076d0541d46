/*
 * Builds the hidden popup that explains in three lines how levels and restaurants are unlocked.
 * Its OK button goes through the map controller, which is looked up on the click and so need not
 * exist while this is built.
 */
namespace Velmora.Game.Progression;

public static class LevelLockedLayout
{
    public static LevelLockedPopup Build() =>
        new Panel(new(720, 474), "Locked Levels")
        {
            Children =
            {
                new Column(gap: 14)
                {
                    Y = 0,
                    Children =
                    {
                        Line("kit/level-locked", "Win a level to unlock the next one."),
                        Line("icons/star", "Earn enough stars in it to get its key."),
                        Line("icons/key", "All the keys of a restaurant open the next restaurant."),
                    },
                },
                new Footer(Footer.Main("OK", () => ResSceneControler.Instance!.OpenLevelLockedInfos(open: false))),
            },
        }
            .InPopup("LevelLocked", new LevelLockedPopup())
            .Hidden();

    /// <summary>
    /// Measured from the card's centre, the icon ends at -227 and the text runs from -210 to 290,
    /// so both fit a card that reaches 308 to each side.
    /// </summary>
    private static Card Line(Sprite icon, string text) =>
        new(new(616, 78))
        {
            Children =
            {
                new Image(icon) { Size = new Vector2(66), X = -260 },
                new Paragraph(text, new(500, 68), 27) { X = 40 },
            },
        };
}
