using Velmora.Game;
using Velmora.Game.Level;

namespace Velmora.Tests.Progression;

/// <summary>What the map holds in memory, with the art made on other threads as a window has it made.</summary>
public sealed class MapArtTests
{
    private static readonly Restaurant Last = Restaurants.InUnlockOrder[^1];

    /// <summary>
    /// Arriving from a kitchen, with every restaurant open: nothing of the kitchen, its customers, the locked trucks,
    /// the store or the level ring stays. Only the loading screen's art, which every change shows, and the kit's
    /// buttons and icons, which every screen and popup shares, may be held unseen.
    /// </summary>
    [Fact]
    public void TheMapHoldsOnlyTheArtThatItShowsAndTheLoadingScreens()
    {
        using var game = OnTheMap();
        SwitchToTheLastKitchen(game);
        game.Until(() => !LoadingScript.IsSwitching);
        Draw(game);
        Assert.Contains(game.Runtime.Renderer.HeldArt, sprite => sprite.Name.StartsWith("cast/"));

        game.ReturnToMap();
        Draw(game);

        var loadingScreen = SceneCatalog.All().Single(scene => scene.Name == SceneNames.Launch).Art.ToHashSet();
        var shown = game
            .Runtime.Scenes.LiveObjects()
            .OfType<Image>()
            .Select(image => image.Sprite)
            .OfType<Sprite>()
            .ToHashSet();
        var unseen = game.Runtime.Renderer.HeldArt.Where(sprite =>
            !shown.Contains(sprite) && !loadingScreen.Contains(sprite)
        );
        Assert.Empty(
            unseen
                .Select(sprite => sprite.ToString())
                .Where(name => !name.StartsWith("kit/") && !name.StartsWith("icons/"))
                .Order()
        );
        Assert.Contains(Sprite.Named("map/street").AsScenery(), game.Runtime.Renderer.HeldArt);
    }

    /// <summary>
    /// Once the loading screen covers the map, the map's art goes before the kitchen's is made, though the last frame
    /// drawn, with the screen still coming in, showed the map.
    /// </summary>
    [Fact]
    public void TheMapsArtGoesOnceTheLoadingScreenCoversIt()
    {
        using var game = OnTheMap();
        var street = Sprite.Named("map/street").AsScenery();
        Assert.Contains(street, game.Runtime.Renderer.HeldArt);

        SwitchToTheLastKitchen(game);
        game.Wait(0.1f);
        game.Runtime.Renderer.CapturePng();
        game.Until(() => game.All<LoadingScript>().Single().LoadNow, description: "the loading screen covering all");
        game.Step(2);

        Assert.DoesNotContain(street, game.Runtime.Renderer.HeldArt);
    }

    /// <summary>
    /// A popup's art goes in the frame that no longer shows it, while the map's own stays; opened again, the popup
    /// has it made again. The sunburst's whole art, which only its parts draw, is never held.
    /// </summary>
    [Fact]
    public void APopupsArtGoesWhenItCloses()
    {
        using var game = OnTheMap();
        var mapArt = game.Runtime.Renderer.HeldArt.ToHashSet();

        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap("Store");
            game.Wait(1);
            game.Runtime.Renderer.CapturePng();
            var storeArt = game.Runtime.Renderer.HeldArt.Except(mapArt).ToList();
            Assert.NotEmpty(storeArt);

            game.Tap("Close");
            game.Until(() => !game.Objects<Popup>().Any(), description: "the store closed");
            game.Runtime.Renderer.CapturePng();
            Assert.Empty(game.Runtime.Renderer.HeldArt.Intersect(storeArt));
            Assert.Superset(mapArt, game.Runtime.Renderer.HeldArt.ToHashSet());
        }
        Assert.DoesNotContain(Sprite.Named(Flourishes.SunburstArt), mapArt);
    }

    /// <summary>With every restaurant open, the map drawn and its art made.</summary>
    private static TestGame OnTheMap()
    {
        var game = TestGame.Launch(
            Saves.AtLevel(Last.Number, Last.LevelCount - 1),
            new() { PreloadsArt = true, ScreenSize = new(667, 375) }
        );
        game.KeepToTheWallClock(System.Diagnostics.Stopwatch.StartNew());
        game.EnterMap();
        Draw(game);
        return game;
    }

    private static void SwitchToTheLastKitchen(TestGame game)
    {
        game.GenerateLevel(Last.Number, 0);
        MainGameController.gameTimer = GameData.time;
        LoadingScript.SwitchTo(Last.SceneName);
    }

    /// <summary>A frame, and another once the scene's art has been made on the loading threads.</summary>
    private static void Draw(TestGame game)
    {
        game.Wait(1);
        game.Runtime.Renderer.CapturePng();
    }
}
