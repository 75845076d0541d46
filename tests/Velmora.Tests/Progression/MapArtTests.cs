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
        using var game = TestGame.Launch(
            Saves.AtLevel(Last.Number, Last.LevelCount - 1),
            new() { PreloadsArt = true, ScreenSize = new(667, 375) }
        );
        game.KeepToTheWallClock(System.Diagnostics.Stopwatch.StartNew());
        game.EnterMap();
        Draw(game);
        game.GenerateLevel(Last.Number, 0);
        MainGameController.gameTimer = GameData.time;
        LoadingScript.SwitchTo(Last.SceneName);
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

    /// <summary>A frame, and another once the scene's art has been made on the loading threads.</summary>
    private static void Draw(TestGame game)
    {
        game.Wait(1);
        game.Runtime.Renderer.CapturePng();
    }
}
