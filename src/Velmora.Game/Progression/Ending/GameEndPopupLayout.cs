/*
 * Builds the popup that closes the game's story around a GameEndPopup, whose methods serve as the
 * buttons' callbacks. Whether a feedback link is saved is read once, while building, and decides
 * both the buttons and the text, so the two always agree.
 */
namespace Velmora.Game.Progression;

public static class GameEndPopupLayout
{
    private const string Message =
        "All eight restaurants are yours, and the whole town has been fed. Thank you for cooking with Lomira!";
    /// <summary>
    /// Starts with a space because it is joined straight on to Message.
    /// </summary>
    private const string Question = " Will you tell us how you liked it?";

    public static GameEndPopup Build()
    {
        var ending = new GameEndPopup();
        // With a link the player gets the question and two answers. An empty link leaves one
        // button that just closes, so EmailUs is not offered without an address to open.
        bool hasFeedbackForm = Saved.GetText(SharedPreferences.EmailPageLink).Length > 0;
        PillButton[] answers = hasFeedbackForm
            ? [Footer.Other("No thanks", ending.NothanksBtnPressed), Footer.Main("Email us", ending.EmailUs)]
            : [Footer.Main("Hooray!", ending.NothanksBtnPressed)];
        var panel = new Panel(new(900, 600), "Congratulations!", awning: true)
        {
            Children =
            {
                Flourishes.Sunburst(380, new(-255, -40)),
                new Portrait(Portrait.Lomira, 0.95f)
                {
                    Position = new(-255, -50),
                    Mood = Mood.Happy,
                    Components = { new Swaying() },
                },
                new Amount("icons/trophy", "Master Chef", TextStyles.Plain(50)) { Position = new(130, -140) },
                new Paragraph(hasFeedbackForm ? Message + Question : Message, new(500, 170))
                {
                    Position = new(130, -10),
                },
                new Card(new(810, 116)) { Y = 150, Children = { Parade() } },
                Flourishes.Twinkles(new(820, 420), rate: 9),
                new Footer(answers),
            },
        };
        return panel.InPopup("GameEndPopup", ending);
    }

    /// <summary>
    /// Eight trucks of 96 with gaps of 2 take 782, which fits the card of 810; more restaurants
    /// would need smaller images.
    /// </summary>
    private static Row Parade() =>
        new(gap: 2)
        {
            Children = { Restaurants.InUnlockOrder.Select(each => new Image(each.Truck) { Size = new(96, 80) }) },
        };
}
