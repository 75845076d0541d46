/*
 * Answers a press by placing a new portion on a free spot and showing the cooking picture until
 * the latest portion is done.
 */
namespace Velmora.Game.TestBuild;

/// <summary>A cooker that starts a portion on the first free spot when it is pressed.</summary>
public sealed class SideOrderHandler : Component, IPointerHandler
{
    /// <summary>
    /// SideOrderCookHandler waits for this same time, so portion and picture finish together.
    /// </summary>
    public const float cookingTime = 8;

    private Routine? cooking;

    public required IReadOnlyList<SideOrderPlacementHandler> sideOrderPlacements { get; init; }
    public required Sprite Portion { get; init; }
    public required Sprite Idle { get; init; }
    public required Sprite Cooking { get; init; }

    private Image Picture => (Image)Owner;

    public void OnPress(Vector2 point)
    {
        if (sideOrderPlacements.FirstOrDefault(each => each.isSideOrderSpotEmpty) is not { } spot)
            return;
        spot.Place(new Image(Portion) { Name = "Portion", Components = { new SideOrderCookHandler() } });
        Picture.Sprite = Cooking;
        // Without this, an earlier timer would end the picture too soon: after presses at 0 and 5
        // seconds it must last until 13, not 8.
        cooking?.Stop();
        cooking = After(Wait.Seconds(cookingTime), () => Picture.Sprite = Idle);
    }
}
