namespace Velmora.Game.Level;

/// <summary>Hands finished items to customers. Each flight is an object of its own, with its own slot and customer.</summary>
public sealed class DeliveryHandler : Component
{
    private const float FlightSeconds = 0.5f;
    private const float TickSeconds = 0.3f;
    private const float LiftOffScale = 1.45f;

    private static readonly ParticleStyle Glints = new("kit/sparkle")
    {
        Seconds = (0.3f, 0.5f),
        Speed = (90, 170),
        Scale = (0.25f, 0.5f),
        Tints = [Palette.Orange, Palette.Butter],
    };

    private readonly OrderBubble bubble;
    private readonly DeliveryPlateTarget slot;

    private DeliveryHandler(OrderBubble bubble, DeliveryPlateTarget slot) => (this.bubble, this.slot) = (bubble, slot);

    /// <summary>The seated customer who wants an item and came first.</summary>
    public static CustomerController? FindCustomer(string code)
    {
        var customers = MainGameController.Instance.Customers;
        for (int i = 0; i < customers.Count; i++)
            if (customers[i].Wants(code))
                return customers[i];
        return null;
    }

    /// <summary>
    /// Serves an item to whoever <see cref="FindCustomer"/> picks, who pays for it while its picture flies from the
    /// station into the bubble. Gives false, and changes nothing, when nobody wants it or the level is over.
    /// </summary>
    public static bool DeliverOrder(string code, SceneObject station) =>
        FindCustomer(code) is { } customer && DeliverOrder(code, station, customer);

    /// <summary>The same for one particular customer.</summary>
    public static bool DeliverOrder(string code, SceneObject station, CustomerController customer)
    {
        if (MainGameController.gameIsFinished || !customer.Wants(code))
            return false;
        var slot = customer.requestBubble.Claim(code);
        MainGameController.Instance.View.Flights.Add(
            new Image(slot.Sprite)
            {
                Name = "Delivery",
                Size = slot.Size,
                Position = station.StageCentre,
                Components = { new DeliveryHandler(customer.requestBubble, slot) },
            }
        );
        customer.ReceiveOrder(code);
        return true;
    }

    protected override void OnEnabled() => Run(Fly());

    private IEnumerable<Wait> Fly()
    {
        var from = Owner.Position;
        var flight = Owner.Animate(FlightSeconds, t => Pose(from, t)).Eased(Ease.InOut);
        yield return Wait.For(flight);

        slot.Active = false;
        ShowTick();
        yield return Wait.Seconds(TickSeconds);

        if (MainTarget.Is(TargetNames.Dishes))
            Owner.Parent!.Add(DishMoveLayout.Build(Owner.Position));
        bubble.SetOrderPositions();
        Owner.FadeTo(0, 0.2f).Then(Owner.Destroy);
    }

    /// <summary>
    /// Goes along the counter first and rises into the bubble last, so that the dish passes below the faces of those
    /// it flies by and climbs beside its customer, through the bubble, which stands in front of whoever walks behind.
    /// Aims anew at every step, since the slot moves when another item of the order arrives first.
    /// </summary>
    private void Pose(Vector2 from, float t)
    {
        if (slot.IsDestroyed)
            return;
        var to = slot.StageCentre;
        float across = 1 - MathF.Pow(1 - t, 3);
        float up = t * t * t;
        Owner.Position = new(float.Lerp(from.X, to.X, across), float.Lerp(from.Y, to.Y, up));
        Owner.Scale = new Vector2(float.Lerp(LiftOffScale, 1, t * t));
    }

    private void ShowTick()
    {
        ((Image)Owner).Sprite = null;
        Owner.Add(new ParticleEmitter(Glints) { OpeningBurst = 8 });
        var tick = Owner.Add(new Image("kit/badge-check") { Size = new(52), Scale = Vector2.Zero });
        tick.ScaleTo(1, TickSeconds * 0.7f).Eased(Ease.OutBack);
    }
}
