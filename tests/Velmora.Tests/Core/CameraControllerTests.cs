namespace Velmora.Tests.Core;

public sealed class CameraControllerTests
{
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
        var view = game.Runtime.Camera.View.Grown(0.01f);
        Assert.True(view.Contains(Vector2.Zero) && view.Contains(Stage.SafeArea.Size));
    }
}
