using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>One item in a customer's bubble.</summary>
/// <param name="Patience">How full the bar beside it is, from 0 to 1.</param>
public readonly record struct WantedItem(string Code, float Patience);

/// <summary>What is on the screen, and for how long it has looked as it does.</summary>
public sealed class Eyes(TestGame game, Pace pace)
{
    private Dictionary<object, Sighting> sightings = [];
    private Dictionary<object, Sighting> earlier = [];

    public Worktop? Worktop { get; private set; }
    public Chalkboard? Chalkboard { get; private set; }
    public PointingHand? Hand { get; private set; }

    /// <summary>The popup in front, even while it opens or closes.</summary>
    public Popup? Popup { get; private set; }

    /// <summary>The bubbles that the bot has had time to read, in the order in which their customers came.</summary>
    public List<WantedItem> Orders { get; } = [];

    private double Now => game.Runtime.Time.RealNow;

    public void Glance()
    {
        (earlier, sightings) = (sightings, earlier);
        sightings.Clear();
        Orders.Clear();
        (Worktop, Chalkboard, Hand, Popup) = (null, null, null, null);
        Scan(game.Runtime.Scenes.Everything);
        if (Worktop is not null)
            ReadBubbles();
    }

    /// <summary>Whether the bot has had time to react to how something looks now.</summary>
    public bool HasTakenIn(object thing) => SecondsUnchanged(thing) + GameTime.RealDelta / 2 >= pace.ReactionSeconds;

    public double SecondsUnchanged(object thing) => sightings.TryGetValue(thing, out var seen) ? Now - seen.Since : 0;

    private static object? LookOf(Station? station) =>
        station switch
        {
            CookingSlot pan => pan.State,
            ServingPlate plate => plate.productCode,
            DrinkDispenser cup => cup.isDrinkReady,
            SidePortion portion => portion.State,
            _ => null,
        };

    private void Scan(SceneObject thing)
    {
        switch (thing)
        {
            case { IsLive: false }:
                return;
            case StationView:
                Note(thing, LookOf(thing.Get<Station>()));
                return;
            case Worktop worktop:
                Worktop = worktop;
                break;
            case Chalkboard board:
                Note(Chalkboard = board, board.Text.Text);
                break;
            case PointingHand hand when hand.Target is { IsLive: true }:
                Note(Hand = hand, hand.Target);
                break;
            case Popup popup:
                Note(popup, popup.IsOpen);
                Popup = Popup?.SortOrder > popup.SortOrder ? Popup : popup;
                break;
        }
        for (int i = 0; i < thing.Children.Count; i++)
            Scan(thing.Children[i]);
    }

    private void ReadBubbles()
    {
        foreach (var customer in MainGameController.Instance.Customers.Where(each => each.isOnSeat))
        {
            Note(customer, look: null);
            if (!HasTakenIn(customer))
                continue;
            float patience = customer.currentCustomerPatience / customer.customerPatience;
            Orders.AddRange(customer.customerOrder.Select(code => new WantedItem(code, patience)));
        }
    }

    private void Note(object thing, object? look) =>
        sightings[thing] = earlier.TryGetValue(thing, out var seen) && Equals(seen.Look, look) ? seen : new(look, Now);

    private readonly record struct Sighting(object? Look, double Since);
}
