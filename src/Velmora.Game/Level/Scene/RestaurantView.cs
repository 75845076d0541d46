namespace Velmora.Game.Level;

/// <summary>The objects of a restaurant scene that its controller works with. All groups are in stage space.</summary>
public sealed class RestaurantView
{
    /// <summary>
    /// Where the customers walk and stand, behind the counter. They are cut off below its edge, where the counter
    /// hides them, so that what is hidden costs no drawing when they move.
    /// </summary>
    public SceneObject Floor { get; } =
        new("Customers") { Size = new(2 * Seats.ExitX, 2 * Seats.HiddenBelowY), ClipsChildren = true };
    public SceneObject Bubbles { get; } = new("Bubbles");

    /// <summary>Food, coins and likes on their way, in front of the top bar that they fly to.</summary>
    public SceneObject Flights { get; } = new("Flights") { SortOrder = Layers.Hud + 1 };

    /// <summary>The parent of the popups.</summary>
    public SceneObject Canvas { get; } = new("Canvas");

    /// <summary>Plays the clock's last seconds, so that no other sound cuts them off.</summary>
    public SceneObject Ticker { get; } = new("Ticker");

    public required IKitchen Kitchen { get; init; }

    /// <summary>One pile of coins for each seat.</summary>
    public required IReadOnlyList<SceneObject> CollectableCoins { get; init; }
    public required Popup addTimePopup { get; init; }
    public required Popup MoreCustomers { get; init; }
    public required Popup saveMessage { get; init; }
    public required FailureHighlight Highlight { get; init; }
}
