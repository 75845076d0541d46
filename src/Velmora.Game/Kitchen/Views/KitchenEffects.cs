/*
 * Builds the kitchen's particle effects in two ways. Steam and smoke are returned as emitters that
 * are switched off, for the caller to add to a view and turn on and off. The bursts instead add
 * themselves to the object they are given, fire once and destroy themselves, so callers keep no
 * reference. The pop-in uses no particles and only animates scale.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Steam, smoke and sparkles.</summary>
public static class KitchenEffects
{
    private const string Wisp = "kitchens/effects/steam";
    private const string Cloud = "kitchens/effects/smoke";

    private static readonly ParticleStyle Sparkles = new("kit/sparkle")
    {
        Seconds = (0.35f, 0.6f),
        Speed = (60, 130),
        Scale = (0.3f, 0.55f),
        Spin = (-120, 120),
    };

    /// <summary>
    /// Direction 0 points up, as the rising wisps show, so stars fan out up to 70 degrees to either
    /// side before the positive Y gravity pulls them down.
    /// </summary>
    private static readonly ParticleStyle Stars = new("icons/star", "kit/sparkle")
    {
        Seconds = (0.7f, 1.1f),
        Speed = (180, 380),
        Direction = (-70, 70),
        Scale = (0.2f, 0.45f),
        Spin = (-240, 240),
        Gravity = new Vector2(0, 520),
        RealTime = true,
    };

    private static readonly ParticleStyle Dust = new(Cloud)
    {
        Seconds = (0.3f, 0.5f),
        Speed = (50, 110),
        Scale = (0.6f, 1),
        Growth = 1.3f,
        RealTime = true,
    };

    /// <summary>
    /// The scale thins, slows and shrinks the wisps together: at 0.55 the rate is 1.65 and the size
    /// runs from 0.33 to 0.495. The width is not scaled.
    /// </summary>
    public static ParticleEmitter Steam(Vector2 position, float width, float scale = 1) =>
        Rising(
            new ParticleStyle(Wisp)
            {
                Rate = 3 * scale,
                Speed = (24 * scale, 38 * scale),
                Scale = (0.6f * scale, 0.9f * scale),
                Spin = (-10, 10),
                Opacity = new((0, 0), (0.25f, 0.85f), (1, 0)),
            },
            position,
            width
        );

    public static ParticleEmitter Smoke(Vector2 position, Color tint) =>
        Rising(
            new ParticleStyle(Cloud)
            {
                Rate = 4,
                Speed = (38, 60),
                Scale = (0.35f, 0.6f),
                Spin = (-40, 40),
                Tints = [tint],
                Opacity = new((0, 0), (0.15f, 0.85f), (0.5f, 0.6f), (1, 0)),
            },
            position,
            width: 44
        );

    /// <summary>Something has just become good.</summary>
    public static void Glint(SceneObject over) => Burst(over, Sparkles, 7);

    public static void Celebrate(SceneObject over) => Burst(over, Stars, 22);

    /// <summary>Something has vanished.</summary>
    public static void Puff(SceneObject over) => Burst(over, Dust, 9);

    /// <summary>Lands a new picture with a squash.</summary>
    public static void PopIn(this SceneObject picture)
    {
        // Set at once, so a repeated call starts again from the squash; OutBack then overshoots 1
        // before settling.
        picture.Scale = new Vector2(0.9f, 0.76f);
        picture.ScaleTo(1, 0.2f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Wisps that drift up slowly, and so move with the other slow motions.</summary>
    private static ParticleEmitter Rising(ParticleStyle style, Vector2 position, float width) =>
        new(
            style with
            {
                Seconds = (1, 1.5f),
                Direction = (-12, 12),
                Growth = 1.7f,
                StepsPerMove = Flourishes.StepsPerMove,
            }
        )
        {
            Position = position,
            Size = new Vector2(width, 6),
            IsEmitting = false,
        };

    private static void Burst(SceneObject over, ParticleStyle style, int count)
    {
        var burst = over.Add(
            new ParticleEmitter(style)
            {
                Size = over.Size * 0.4f,
                OpeningBurst = count,
                SortOrder = Layers.Flights,
            }
        );
        // The empty animation serves only as a timer. It outlasts the longest particle life by 0.1
        // seconds, so stars, which live up to 1.1, are destroyed after 1.2 and none is cut off in
        // sight.
        burst.Animate(style.Seconds.Most + 0.1f, static _ => { }).InRealTime().Then(burst.Destroy);
    }
}
