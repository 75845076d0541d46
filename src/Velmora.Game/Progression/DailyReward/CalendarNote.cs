/*
 * Builds a throwaway popup from a portrait and a board with the given text, adds it to the scene
 * root, and destroys it when the board's callback runs, so each call to Open makes a new one.
 */
namespace Velmora.Game.Progression;

/// <summary>A few words from Lomira in front of the calendar.</summary>
public sealed class CalendarNote : PopupBehaviour
{
    public static void Open(string text)
    {
        var note = new CalendarNote();
        var board = new Chalkboard(new(680, 300), note.CloseDailyRewardInfo) { Y = 120, Text = { Text = text } };
        var chef = new Portrait(Portrait.Lomira, 1.15f) { Y = -170, Mood = Mood.Happy };
        var popup = new Popup("Calendar note") { Body = { Children = { chef, board } }, Components = { note } };
        App.Scenes.Root.Add(popup).PlayClick();
    }

    private void CloseDailyRewardInfo()
    {
        Owner.PlayClick();
        CloseAndDestroy();
    }
}
