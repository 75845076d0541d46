/*
 * Follows a launch without a save from the privacy popup through loading and the menu to the end
 * of the story.
 */
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>A first launch: the loading screen, the privacy popup, the menu and the story.</summary>
public sealed class ShellShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = album.Launch();
        album.Snap(game, "privacy");
        game.Tap("Accept");
        album.Snap(game, "loading", afterSeconds: 0.45f);
        game.UntilScene(SceneNames.MainMenu);
        album.Snap(game, "menu", afterSeconds: 2.2f);

        game.Tap("Play");
        game.UntilScene(SceneNames.Story);
        // Stops one short of the count, as the last page has no Next to tap: four stories give
        // story-1 to story-3, then story-end.
        for (int page = 1; page < StoryHandler.instance.Stories.Count; page++)
        {
            game.Until(() => game.CanTap("Next"));
            album.Snap(game, $"story-{page}");
            game.Tap("Next");
            game.Wait(0.5f);
        }
        album.Snap(game, "story-end", afterSeconds: 1.2f);
    }
}
