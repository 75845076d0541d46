namespace Velmora.Game.Level;

// Who is in the restaurant, and the coins that they leave.
public sealed partial class MainGameController
{
    private const int GuidedSeat = 1;
    private const int DrinkSeat = 2;

    private readonly List<CustomerController> customers = [];
    private readonly bool[] availableSeatForCustomers = [.. Enumerable.Repeat(true, Seats.Count)];
    private readonly List<int> freeSeatIndex = new(Seats.Count);
    private readonly HashSet<CastMember> grumblers = [];

    /// <summary>Raised when a customer has reached its seat and shows its order.</summary>
    public event Action<CustomerController>? CustomerSeated;

    /// <summary>Everybody in the restaurant, walking or seated, in order of arrival.</summary>
    public IReadOnlyList<CustomerController> Customers => customers;

    /// <summary>Sends the guided level's first customer, who is followed by the drink customer on leaving.</summary>
    public CustomerController CreateGuidedCustomer() =>
        Admit(new CustomerVisit(CastPicker.GuidedCustomer, GuidedSeat, "CD1", CustomerRole.GuidedDish));

    internal void CreateDrinkCustomer() =>
        Admit(new CustomerVisit(CastPicker.DrinkCustomer, DrinkSeat, "D", CustomerRole.GuidedDrink));

    internal void OnCustomerSeated(CustomerController customer)
    {
        KeepWalkersBehind();
        CustomerSeated?.Invoke(customer);
        View.Kitchen.AutoServe();
    }

    internal void OnCustomerGone(CustomerController customer)
    {
        customers.Remove(customer);
        availableSeatForCustomers[customer.mySeat] = true;
    }

    /// <summary>A seat takes nobody new until its coins, if there are any, have been picked up.</summary>
    internal void CheckCustomerCoins(int seat, bool hasPaid) =>
        Saved.SetFlag((hasPaid ? SharedPreferences.isCustomerLeaving : SharedPreferences.isCoinsCollected)[seat], true);

    internal void KeepWalkersBehind()
    {
        foreach (var customer in customers)
            if (!customer.IsWalking && customer.Owner.IsLive)
                customer.Owner.BringToFront();
    }

    private CustomerController Admit(CustomerVisit visit)
    {
        var customer = CustomerLayout.Build(visit, OrderData, grumblers);
        customers.Add(customer);
        availableSeatForCustomers[visit.Seat] = false;
        Saved.SetFlag(SharedPreferences.isCoinsCollected[visit.Seat], false);
        View.Bubbles.Add(customer.requestBubble);
        View.Floor.Add(customer.Owner);
        KeepWalkersBehind();
        return customer;
    }

    /// <summary>Lists the seats that can take a customer, and tells whether there is any.</summary>
    private bool MonitorAvailableSeats()
    {
        freeSeatIndex.Clear();
        for (int seat = 0; seat < Seats.Count; seat++)
            if (availableSeatForCustomers[seat] && Saved.GetFlag(SharedPreferences.isCoinsCollected[seat]))
                freeSeatIndex.Add(seat);
        return freeSeatIndex.Count > 0;
    }

    private void ShowCoinsWhenCustomerLeft()
    {
        for (int seat = 0; seat < Seats.Count; seat++)
        {
            if (!Saved.GetFlag(SharedPreferences.isCustomerLeaving[seat]))
                continue;
            Saved.SetFlag(SharedPreferences.isCustomerLeaving[seat], false);
            Replay(View.CollectableCoins[seat]);
        }
    }

    /// <summary>Shows an object from its beginning, even if it is still showing.</summary>
    private static void Replay(SceneObject shown)
    {
        shown.Active = false;
        shown.Active = true;
    }
}
