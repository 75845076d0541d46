/*
 * Drives a SwipeManager with queued pointer input and checks the gestures it raises and the
 * rotation it gives its object. The constructor puts it on a scene object that covers the safe
 * area and sorts above the rest, then steps once before any input arrives. Both events write to
 * one list, so a gesture raised twice or as two kinds would show in the joined text.
 */
namespace Velmora.Tests.Core;

public sealed class SwipeManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();
    private readonly SwipeManager swipes = new() { Rotate = new SceneObject(), Notch = 30 };
    private readonly List<string> gestures = [];

    public SwipeManagerTests()
    {
        swipes.onSwipe += action => gestures.Add($"{action.direction}");
        swipes.onLongPress += _ => gestures.Add("Long");
        game.Runtime.Scenes.Keep(
            new SceneObject
            {
                Position = Stage.Centre,
                Size = Stage.SafeArea.Size,
                SortOrder = int.MaxValue,
                Components = { swipes },
            }
        );
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Negative y points up. A drag of 90 raises nothing where 120 does, and the same 120 over two
    /// seconds is a long press.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 0.2f, "Right")]
    [InlineData(-120, 30, 0.2f, "Left")]
    [InlineData(0, -150, 0.2f, "UpLeft")]
    [InlineData(120, 120, 0.2f, "DownRight")]
    [InlineData(0, 150, 0.2f, "None")]
    [InlineData(90, 0, 0.2f, "")]
    [InlineData(120, 0, 2f, "Long")]
    public void AGestureIsOneSwipeOrOneLongPress(float x, float y, float seconds, string raised)
    {
        game.Drag(Stage.Centre, Stage.Centre + new Vector2(x, y), seconds);

        Assert.Equal(raised, string.Join(",", gestures));
    }

    [Fact]
    public void AHeldDragTurnsAtTopSpeedAndACancelledOneRunsDown()
    {
        game.Runtime.Input.QueuePress(Stage.Centre);
        // The pointer is never released, so the drag is still held when the speed is read.
        game.Runtime.Input.QueueMove(Stage.Centre - new Vector2(600, 0));
        game.Wait(0.5f);
        Assert.Equal(-SwipeManager.TopSpeed, swipes.RotationAmount);

        game.Runtime.Input.CancelPointer();
        game.Wait(2);

        Assert.False(swipes.dragging);
        Assert.Equal(0, swipes.RotationAmount);
        // The rotation comes to rest on a multiple of the notch, here 30 degrees.
        Assert.Equal(0, swipes.Rotate.Rotation % swipes.Notch);
    }
}
