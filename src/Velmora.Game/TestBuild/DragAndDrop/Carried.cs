namespace Velmora.Game.TestBuild;

/// <summary>An item that follows the pointer from the press that picks it up until the release that drops it.</summary>
public abstract class Carried : Component, IPointerHandler
{
    private Vector2 initialPosition;

    public bool IsCarried { get; private set; }

    protected virtual bool CanBePickedUp => true;

    public void OnPress(Vector2 point)
    {
        if (CanBePickedUp)
            PickUp();
    }

    public virtual void PickUp() => (IsCarried, Owner.SortOrder) = (true, Layers.Flights);

    protected override void OnCreated() => initialPosition = Owner.Position;

    protected override void OnUpdate()
    {
        if (!IsCarried)
            return;
        var pointer = Runtime.Input.Pointer;
        Owner.StagePosition = pointer.Position;
        if (pointer.IsDown)
            return;
        (IsCarried, Owner.SortOrder) = (false, null);
        Drop();
    }

    /// <summary>The item has been let go where it is now.</summary>
    protected abstract void Drop();

    protected void PutBack() => Owner.Position = initialPosition;
}
