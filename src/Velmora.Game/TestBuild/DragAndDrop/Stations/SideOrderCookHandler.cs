/*
 * Hides a portion when it is enabled, then lets Finish show it and allow it to be dragged once the
 * cooker's time is up.
 */
namespace Velmora.Game.TestBuild;

/// <summary>One portion: unseen while it cooks, then dragged to a customer.</summary>
public sealed class SideOrderCookHandler() : CarriedOrder("S")
{
    public bool isSideOrderCooked { get; private set; }

    protected override bool CanBePickedUp => isSideOrderCooked;

    protected override void OnEnabled()
    {
        // Transparent but still existing, so its spot counts as taken while it cooks.
        Owner.Alpha = 0;
        After(Wait.Seconds(SideOrderHandler.cookingTime), Finish);
    }

    /// <summary>
    /// Destroying the portion is what frees its spot.
    /// </summary>
    protected override void OnServed() => Owner.Destroy();

    private void Finish()
    {
        (isSideOrderCooked, Owner.Alpha) = (true, 1);
        Owner.PunchScale(0.25f, 0.6f);
    }
}
