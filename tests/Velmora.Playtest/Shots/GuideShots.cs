using Velmora.Game.Kitchen;

namespace Velmora.Playtest.Shots;

/// <summary>Every panel of the guided first level.</summary>
public sealed class GuideShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = album.Launch(Saves.PrivacyAccepted + Saves.With(SharedPreferences.isStoryFinished, true));
        var bot = new Bot(game);
        game.Tap("Play");
        for (var panel = GuidedPanel.Welcome; panel <= GuidedPanel.Coffee; panel++)
        {
            // Between baking and plating, the board tells the player to wait for the oven.
            if (panel == GuidedPanel.Plate)
            {
                bot.PlayUntil(() => game.ShowsText("Wait until"));
                album.Snap(game, "guide-wait");
            }
            bot.PlayUntil(() => CustomTutorialManager_6.instance?.Shown == panel);
            album.Snap(game, $"guide-{(int)panel}");
        }
        bot.PlayUntil(() => game.ShowsText("Your turn"));
        album.Snap(game, "guide-over");
    }
}
