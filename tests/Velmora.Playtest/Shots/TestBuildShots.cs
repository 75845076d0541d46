/*
 * Photographs what a test build adds: the test panel with its scenes, and the debug button inside
 * a level. The scenes share one game in TakeTestScenes, which is disposed before Take launches the
 * level. From the second scene on, the local Visit goes back to the panel before it enters the
 * next.
 */
using Velmora.Game.TestBuild;

namespace Velmora.Playtest.Shots;

/// <summary>Everything that the test switch adds.</summary>
public sealed class TestBuildShots : IShotSet
{
    public void Take(Album album)
    {
        TakeTestScenes(album);

        using var game = TestGame.LaunchLevel(restaurant: 1, level: 8, options: album.Options.AsTestBuild());
        game.Until(() => game.SeatedCustomers.Count() > 1);
        game.Tap("Debug");
        album.Snap(game, "test-debug-win");
    }

    private static void TakeTestScenes(Album album)
    {
        using var game = TestBuildPlay.LaunchToTestPanel(album.Options);
        game.Tap("Services");
        album.Snap(game, "test-panel");
        game.Tap("Promotion");
        album.Snap(game, "test-promotion");
        game.Tap("Close");

        game.Enter("Level generator", TestScenes.Generator);
        game.Select("Restaurant", Restaurants.Taco.Name);
        game.Select("Difficulty", "Hard");
        game.TypeInto("Level", "13");
        game.TypeInto("Coins", "400");
        game.Tap("Generate");
        album.Snap(game, "test-generator");
        // Generates again with this odd entry, then opens the restaurant list over the result for
        // the picture.
        game.TypeInto("Side product", "x");
        game.Tap("Generate");
        game.Tap("Restaurant");
        album.Snap(game, "test-generator-list");
        // Choosing an entry closes the list, which would otherwise lie over the Back button that
        // Visit taps next.
        game.Tap(Restaurants.Bakery.Name);

        Visit("Gallery", TestScenes.Gallery);
        album.Snap(game, "test-gallery", afterSeconds: 4.3f);

        Visit("Drag and drop", TestScenes.DragAndDrop);
        foreach (string station in (string[])["Side cooker", "Patty pan", "Bun plate"])
            game.Tap(station);
        foreach (string ingredient in (string[])["bun", "patty", "cheese", "salad"])
            game.DragOnto("Source of " + ingredient, game.Named("Plate"));
        // The three stations tapped above get nine seconds to work, while the sausage pan is
        // tapped only afterwards, so the picture shows stations at different stages.
        game.Wait(9);
        game.Tap("Sausage pan");
        album.Snap(game, "test-drag-and-drop");

        // Works only from inside a test scene, since it starts with Back; that is why the
        // generator, reached straight from the panel, is entered without it.
        void Visit(string entry, string scene)
        {
            game.Tap("Back");
            game.Tap("Test panel");
            game.Enter(entry, scene);
        }
    }
}
