/*
 * Photographs the popups that interrupt, win or lose a level. Each block launches a game of its
 * own and disposes it before the next, because a level can end only one way per start. Most blocks
 * use the private Launch, which starts the same level with boosters in stock, while those that
 * need other lives, counters or settings build their own save. Within a block each tap relies on
 * the popup that the step before it opened, so steps cannot be reordered freely.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>Everything that interrupts or ends a level.</summary>
public sealed class ResultShots : IShotSet
{
    public void Take(Album album)
    {
        using (var game = Launch(album))
        {
            game.Wait(6);
            game.Tap("Candy");
            album.Snap(game, "level-candy", 1.5f);
            game.Tap("Pause");
            game.Tap("Booster01");
            album.Snap(game, "pause");
            game.Tap("Quit");
            album.Snap(game, "pause-leave");
            game.Tap("Stay");
            game.Tap("Resume");
            game.Wait(1);
            game.RunOutOfTime();
            album.Snap(game, "offer-time-free");
            game.Tap("Continue free");
            game.Wait(1);
            // The message is chosen through a static field, so it is set before ShowOffer makes
            // the popup active.
            SaveMeMessagePopup.messageID = SaveMeMessagePopup.DishBurned;
            ShowOffer(album, game, "SaveMessage", "offer-save-me");
            Saved.SetInt(SharedPreferences.oocpu, 1);
            ShowOffer(album, game, "OutOfCustomers", "offer-customers");
            game.WinLevel();
            // The delays add up: this picture is taken 1.8 s after the win, and the next one 1.2 s
            // later, at about 3 s.
            album.Snap(game, "win-flights", 1.8f);
            album.Snap(game, "win", 1.2f);
        }

        using (var game = Launch(album))
        {
            // One star falls short of the K=2 in the text that Launch gives the level, hence the
            // hint about the key.
            game.WinLevel(stars: 1);
            album.Snap(game, "win-key-hint", 3);
            game.Tap("OK");
            album.Snap(game, "win-one-star");
        }

        using (var game = Launch(album))
        {
            game.LoseLevel();
            album.Snap(game, "game-over", 1.8f);
            game.Tap("Free Gems");
            album.Snap(game, "game-over-free-gems");
            // Free Gems, Replay and Upgrade are opened in turn from the same game over popup, so
            // each has to be closed before the next can be tapped.
            game.Tap("Close");
            game.Tap("Replay");
            album.Snap(game, "game-over-replay");
            game.Tap("Close");
            game.Tap("Upgrade");
            album.Snap(game, "game-over-upgrade");
            game.Tap("Continue");
            album.Snap(game, "game-over-back", 1.5f);
            game.Tap("Map");
            // The map is another scene, and the picture has to wait until it has been opened.
            game.UntilScene(SceneNames.Map);
            album.Snap(game, "game-over-map", 1.5f);
        }

        // A replay in the middle of service: behind its start popup, the kitchen that begins, not the one that ended.
        foreach (bool isWon in new[] { false, true })
        {
            using var game = album
                .Launch(Saves.AtLevel(1, 4) + Saves.With(SharedPreferences.SOcounter, 9))
                .StartLevel(1, 4);
            // At least two customers must be seated before the level ends, or the old kitchen
            // would look much like the new one and the picture would prove nothing.
            game.Until(() => game.SeatedCustomers.Count() >= 2, seconds: 60);
            if (isWon)
                game.WinLevel();
            else
                game.LoseLevel();
            game.Tap("Replay");
            album.Snap(game, isWon ? "win-replay" : "game-over-replay-served", 1);
        }

        // The only life is lost with the level, so Replay meets an empty stock of lives; the 100
        // diamonds are there to buy more.
        var outOfLives = Saves.AtLevel(1, 4) + Saves.WithLives(1) + Saves.With(SharedPreferences.diamondsCount, 100);
        using (var game = album.Launch(outOfLives).StartLevel(1, 4))
        {
            game.LoseLevel();
            game.Tap("Replay");
            album.Snap(game, "game-over-no-lives");
            game.Tap("Buy lives");
            album.Snap(game, "game-over-lives-bought", 1.2f);
        }

        using (var game = Launch(album))
        {
            game.WinLevel();
            game.Tap("Next");
            album.Snap(game, "win-next");
            game.Tap("Upgrade");
            album.Snap(game, "win-next-upgrade");
            // Continue leaves the upgrades for the start popup of the next level, and Close leaves
            // that for the win popup.
            game.Tap("Continue");
            game.Tap("Close");
            album.Snap(game, "win-back", 1.5f);
        }

        using (var game = Launch(album))
        {
            // With this value at 1 the offer asks for a booster, where the first block, which
            // leaves it alone, gets Continue free. The stock is emptied as well, so that using the
            // booster leads to the store.
            Saved.SetInt(SharedPreferences.ootpu, 1);
            Saved.SetInt(Booster.MoreTime.StockKey, 0);
            game.RunOutOfTime();
            game.Tap("Use booster");
            album.Snap(game, "offer-time-store");
            game.Tap("Close");
            album.Snap(game, "offer-time-store-back", 1.5f);
        }

        var links = new GameSettings { StorePageUrl = "https://example.com", OtherGameUrl = "https://example.com" };
        using (var game = album.Launch(Saves.AtLevel(6, 5), new() { Settings = links }).StartLevel(6, 5))
        {
            // Granted before the loss, as the picture is of a game over while unlimited life is
            // running.
            DailyChallengeSystem.instance.AddUnlimitedLife(1);
            game.LoseLevel();
            album.Snap(game, "game-over-unlimited", 1.8f);
        }
    }

    /// <summary>
    /// The stock of Candy and BurnProof is what the first block spends when it taps the boosters in
    /// play and in the pause popup.
    /// </summary>
    private static TestGame Launch(Album album) =>
        album
            .Launch(
                Saves.AtLevel(1, 4)
                    + Saves.With(SharedPreferences.RateUs, true)
                    + Saves.With(Booster.Candy.StockKey, 3)
                    + Saves.With(Booster.BurnProof.StockKey, 2)
            )
            .StartLevel(1, 4, "T=150+T=burn+K=2");

    /// <summary>
    /// Shows an offer without playing up to it: the object already waits in the scene, so it is
    /// found by name and made active. It is made inactive after the picture, so that the same level
    /// can go on to the next offer or to the win. First throws if the scene has no object of that
    /// name.
    /// </summary>
    private static void ShowOffer(Album album, TestGame game, string name, string picture)
    {
        var offer = game.Runtime.Scenes.Root.SelfAndDescendants().First(each => each.Name == name);
        offer.Active = true;
        album.Snap(game, picture);
        offer.Active = false;
    }
}
