/*
 * Walks one game through the life popups and then the key popups, snapping each. The steps share
 * that game's state, so their order matters: every tap relies on the screen the step before it
 * left.
 */
using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

public sealed class KeysAndLivesShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = album
            .Launch(
                Saves.MissingKeys(restaurant: 6, count: 3)
                    + Saves.WithLives(2)
                    + Saves.With(SharedPreferences.diamondsCount, 200)
            )
            .EnterMap();
        game.Tap("Lives");
        album.Snap(game, "life-store");
        game.Tap("Unlimited Lives");
        album.Snap(game, "life-info");
        game.Tap("OK");
        game.Tap("Close");
        // The save starts with two lives, so spending two leaves none for the next picture.
        InitScript.Instance.SpendLife(2);
        game.Wait(1);
        game.Tap("Lives");
        album.Snap(game, "no-lives");
        game.Tap("Buy lives");
        album.Snap(game, "lives-refilled");
        game.Wait(1);

        ResSceneControler.Instance!.ShowInfoPopup(Restaurants.Taco);
        album.Snap(game, "keys-locked");
        game.Tap("Ok");
        game.Tap("Keys");
        album.Snap(game, "keys-needed");
        game.Tap("Buy keys");
        album.Snap(game, "keys-new-restaurant", 1.5f);
        game.Tap("Lets Play");
        // Leaving the popup takes time, so the button must be tappable again before the last
        // picture.
        game.Until(() => game.CanTap("Keys"));
        game.Wait(2);
        game.Tap("Keys");
        album.Snap(game, "keys-info");
    }
}
