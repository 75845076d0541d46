/*
 * Assembles one customer as a figure waiting at the entrance. The parts are made first, because
 * the controller takes them through required properties, and then join it as components of the
 * same figure. Build returns the controller and does not itself add the figure to a parent.
 */
namespace Velmora.Game.Level;

public static class CustomerLayout
{
    private static readonly ParticleStyle Hearts = new("icons/heart")
    {
        Seconds = (0.7f, 1.1f),
        Speed = (70, 130),
        Direction = (-50, 50),
        Scale = (0.2f, 0.32f),
        Spin = (-30, 30),
    };

    /// <summary>Builds a customer, and its bubble apart from it: bubbles stand in front of all customers.</summary>
    public static CustomerController Build(CustomerVisit visit, CustomerOrderData orderData, ISet<CastMember> grumblers)
    {
        var portrait = new Portrait(visit.Person.Art) { Anchor = Anchors.Bottom, Pivot = Anchors.Bottom };
        var breathing = portrait.Attach(new CharBreathing());
        // Negative y is up, so the hearts of a boy or girl start 60 units lower than those of
        // other customers.
        var head = new Vector2(0, visit.Person.Voice is VoiceKind.Boy or VoiceKind.Girl ? -20 : -80);
        var hearts = new ParticleEmitter(Hearts) { Size = new(130, 30), Position = head };
        var figure = new SceneObject("Customer")
        {
            Size = portrait.Size,
            Position = Seats.Entrance,
            Children = { portrait, hearts },
        };

        var animation = new CustomerAnimation
        {
            Portrait = portrait,
            Breathing = breathing,
            Hearts = hearts,
        };
        // An order "CD1,D" gives two slots. The query is lazy, so each enumeration would create
        // new targets.
        var slots = visit.Codes.Select(code => new DeliveryPlateTarget(code, orderData.OrderSprite(code)));
        var sounds = new CustomerSoundsManager(visit.Person, grumblers);
        var rain = new FallingCandyMain { Enabled = false };
        var customer = figure.Attach(
            new CustomerController(visit)
            {
                requestBubble = new OrderBubble(visit.Seat, slots),
                Animation = animation,
                Sounds = sounds,
                CandyRain = rain,
            }
        );
        figure.Attach(animation);
        // Must share the controller's figure, since CustomerSoundsManager looks the controller up
        // on its owner.
        figure.Attach(sounds);
        figure.Attach(rain);
        return customer;
    }
}
