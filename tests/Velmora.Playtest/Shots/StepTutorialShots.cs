/*
 * Photographs the step tutorials by letting a bot play through them. For each kitchen with
 * lessons, Take launches three levels in turn, and TakeLesson snaps every step before the bot
 * completes it.
 */
using Velmora.Game.Kitchen;

namespace Velmora.Playtest.Shots;

/// <summary>Every step of every restaurant's step tutorial.</summary>
public sealed class StepTutorialShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var kitchen in Kitchens.All.Where(each => each.Lessons is not null))
        foreach (int level in (int[])[0, GameData.aptzrUnlkLvl, GameData.sideOdrUnlkLvl])
            TakeLesson(album, kitchen.Restaurant.Number, level);
    }

    private static void TakeLesson(Album album, int restaurant, int level)
    {
        // The flag is saved as false so that the tutorial still counts as unseen; for restaurant 1
        // its key begins with TutRes01_.
        using var game = TestGame.LaunchLevel(
            restaurant,
            level,
            Saves.With($"TutRes0{restaurant}_{Steps.StartSide}", false),
            options: album.Options
        );
        game.Until(() => game.SeatedCustomers.Any());
        var tutorial = game.All<StepTutorial>().Single();
        var bot = new Bot(game);
        // Holds on to the current step, so that the bot plays until the ID differs from it; an ID
        // of zero or less ends the lesson.
        while (tutorial.tutorialID is > 0 and var step)
        {
            album.Snap(game, $"kitchen-{restaurant}-step-{step:00}", afterSeconds: 1);
            bot.PlayUntil(() => tutorial.tutorialID != step);
        }
    }
}
