using System.Globalization;
using Velmora.Playtest.Bench;

namespace Velmora.Playtest.Screens;

/// <summary>
/// Walks through every screen that a player rests on and tells what each costs when it is left alone. In the real
/// window: processor time as a share of one core, several readings in the order they were taken, how often the loop
/// came round and how many frames it sent, and how the level start and win popups open. Without a window: which
/// objects each frame draws again, how much of the screen, and what drawing it costs, from <c>--after</c> seconds after
/// the screen is reached.
/// </summary>
public static class ScreensCommand
{
    public const string Usage =
        "screens [--headless [--after 3]] [--only NAME] [--size 1280x720,2560x1440] [--seconds 10] [--readings 3] [--split]";

    public static int Run(Arguments arguments)
    {
        int seconds = arguments.Number("seconds", 10);
        string only = arguments.Text("only", "");
        foreach (var (width, height) in Sizes(arguments.Text("size", "1280x720,2560x1440")))
        {
            if (arguments.Has("headless"))
            {
                using var game = TestGame.Launch(Rush.Save, new() { ScreenSize = new(width, height) });
                game.EnterMap();
                new RestingScreens(
                    new RedrawCounts(game, seconds, arguments.Number("after", 3)) { Only = only }
                ).Visit();
                continue;
            }
            using var window = new WindowedGame();
            window.Resize(width, height);
            window.Game.EnterMap();
            var costs = new WindowCosts(window, seconds, arguments.Number("readings", 3), arguments.Has("split"))
            {
                Only = only,
            };
            new RestingScreens(costs).Visit();
        }
        return 0;
    }

    private static IEnumerable<(int Width, int Height)> Sizes(string text) =>
        text.Split(',')
            .Select(size => size.Split('x'))
            .Select(parts =>
                (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture))
            );
}
