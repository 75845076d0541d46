/*
 * Resizes a running game and checks what its camera then shows. Each test launches a game, queues
 * a window size and steps once so that the new size takes effect before the view is read. Sizes
 * are pixels, while the view and the safe area are in stage units.
 */
using Velmora.Game.Level;

namespace Velmora.Tests.Core;

public sealed class CameraControllerTests
{
    /// <summary>
    /// Two classifiers are pinned side by side because they disagree on some sizes. The limits are
    /// fine: 2048x1536 (1.3333) is a tablet, 2732x2048 (1.3340) is not, and 2100x1080 (1.94) falls
    /// one class short of 2160x1080 (2.0).
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, "ipad", "ipad")]
    [InlineData(2732, 2048, "iphone", "iphone")]
    [InlineData(1920, 1080, "iphone", "iphone")]
    [InlineData(2100, 1080, "iphone", "iphone")]
    [InlineData(2160, 1080, "iphoneLarge", "iphone")]
    [InlineData(2340, 1080, "iponexLarge", "iphoneX")]
    [InlineData(2400, 1080, "iphoneX", "iphone")]
    public void AResizedWindowIsClassedAgainAndStillShowsTheSafeArea(int width, int height, string fine, string coarse)
    {
        using var game = TestGame.Launch();

        game.Resize(width, height);
        game.Step();

        Assert.Equal((fine, coarse), (GameTimeManager.device, ScreenScale.CheckDeviceType(new(width, height))));
        // The small margin keeps rounding from failing a corner that lies exactly on the view's
        // edge.
        var view = game.Runtime.Camera.View.Grown(0.01f);
        Assert.True(view.Contains(Vector2.Zero) && view.Contains(Stage.SafeArea.Size));
    }

    /// <summary>From 5:4 to 21:9, and for the widest monitors, the stage reaches every edge of the window.</summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1680, 1050)]
    [InlineData(1024, 768)]
    [InlineData(1280, 960)]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    [InlineData(2400, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void EveryWindowFromTabletToUltrawideIsFilled(int width, int height)
    {
        using var game = TestGame.Launch();

        game.Resize(width, height);
        game.Step();

        var camera = game.Runtime.Camera;
        // Pixels divided by zoom give the stage units that the whole window spans; a smaller view
        // would leave bars.
        var seen = camera.ScreenSize / camera.Zoom;
        Assert.Equal(seen.X, camera.View.Width, 0.01f);
        Assert.Equal(seen.Y, camera.View.Height, 0.01f);
    }

    [Fact]
    public void ATabletSeesMoreAboveTheKitchenAndKeepsTheTopBarAtItsEdge()
    {
        using var game = TestGame.LaunchLevel(restaurant: 0, level: 2);
        var clock = game.All<TopBar>().Single().Clock;
        float Gap() => clock.StageBounds.Top - game.Runtime.Camera.View.Top;
        // Taken before the resize, since Gap reads the live positions at each call.
        float atPhone = Gap();

        game.Resize(1024, 768);
        game.Step();

        Assert.Equal(DeviceClass.Tablet, GameTimeManager.device);
        Assert.True(game.Runtime.Camera.View.Top < -Stage.Height / 3);
        Assert.Equal(atPhone, Gap(), 0.5f);
        Assert.True(game.Runtime.Camera.View.Contains(clock.StageBounds.TopLeft));
    }
}
