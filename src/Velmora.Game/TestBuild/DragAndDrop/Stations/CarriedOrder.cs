using Velmora.Game.Level;

namespace Velmora.Game.TestBuild;

/// <summary>A finished item that is served by dropping it on a customer who wants it, or on that customer's bubble.</summary>
public abstract class CarriedOrder(string code) : Carried
{
    protected abstract void OnServed();

    protected override void Drop()
    {
        var customer = MainGameController.Instance.Customers.LastOrDefault(each => each.isOnSeat && IsOver(each));
        bool isServed = customer is not null && DeliveryHandler.DeliverOrder(code, Owner, customer);
        PutBack();
        if (isServed)
            OnServed();
    }

    private bool IsOver(CustomerController customer) =>
        customer.Owner.StageBounds.Contains(Owner.StagePosition)
        || customer.requestBubble.StageBounds.Contains(Owner.StagePosition);
}
