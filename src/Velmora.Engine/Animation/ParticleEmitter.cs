namespace Velmora.Engine.Animation;

/// <summary>
/// Gives birth to particles all over its rectangle. They move with it, and vanish when it is hidden. Beneath a canvas
/// that dims them they stand still, as they were.
/// </summary>
public sealed class ParticleEmitter : SceneObject, IDrawnInParts
{
    private readonly ParticleStyle style;
    private readonly List<Particle> particles = [];
    private double now;

    /// <summary>The moment that is drawn: now, or the last step on which the particles moved.</summary>
    private double shown;
    private float unborn;

    /// <summary>Seconds since the emitter was last shown.</summary>
    private double shownFor;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        Attach(new Simulation(this));
    }

    public bool IsEmitting { get; set; } = true;

    /// <summary>
    /// For how long after it is shown it goes on giving birth at its rate, such as a shower of confetti that ends.
    /// Bursts come all the same.
    /// </summary>
    public float EmittingSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>Particles released at once each time the emitter is shown.</summary>
    public int OpeningBurst { get; init; }

    public void Burst(int count) => unborn += count;

    protected internal override Look? Look
    {
        get
        {
            Rect? area = null;
            int count = 0;
            foreach (var particle in particles)
                if (IsShown(particle))
                    (area, count) = (area?.Union(Area(particle)) ?? Area(particle), count + 1);
            return area is { } all ? new Look(all, HashCode.Combine(shown, count)) : null;
        }
    }

    void IDrawnInParts.AddParts(List<Rect> parts)
    {
        foreach (var particle in particles)
            if (IsShown(particle))
                parts.Add(Area(particle));
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            if (!IsShown(particle))
                continue;
            float life = (float)(shown - particle.BornAt) / particle.Seconds;
            painter.DrawSprite(particle.Sprite, PlacementOf(particle), particle.Tint.Faded(style.Opacity.At(life)));
        }
    }

    private Matrix3x2 PlacementOf(Particle particle)
    {
        float age = (float)(shown - particle.BornAt);
        var placement =
            Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.Growth, age / particle.Seconds))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age));
        placement.Translation = particle.Start + particle.Velocity * age + style.Gravity * (age * age / 2);
        return placement;
    }

    /// <summary>A particle comes and goes on the steps on which the others move, so that it never draws a frame alone.</summary>
    private bool IsShown(Particle particle) => particle.BornAt <= shown && shown - particle.BornAt < particle.Seconds;

    private Rect Area(Particle particle) =>
        Rect.Around(Vector2.Zero, particle.Sprite.Size).Transformed(PlacementOf(particle));

    private void Advance(float delta, Random random)
    {
        now += delta;
        for (int i = particles.Count - 1; i >= 0; i--)
            if (shown - particles[i].BornAt >= particles[i].Seconds)
                particles.RemoveAt(i);
        shownFor += delta;
        if (IsEmitting && shownFor <= EmittingSeconds)
            unborn += style.Rate * delta;
        for (; unborn >= 1; unborn--)
            particles.Add(NewParticle(random));
    }

    private Particle NewParticle(Random random)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Within(style.Direction)));
        return new Particle(
            random.Pick(style.Sprites),
            random.Pick(style.Tints),
            Start: Size * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            Velocity: new Vector2(sine, -cosine) * Within(style.Speed),
            Within(style.Scale),
            Within(style.Spin),
            Within(style.Seconds),
            now
        );

        float Within((float Least, float Most) range) => random.Between(range.Least, range.Most);
    }

    private readonly record struct Particle(
        Sprite Sprite,
        Color Tint,
        Vector2 Start,
        Vector2 Velocity,
        float Scale,
        float Spin,
        float Seconds,
        double BornAt
    );

    private sealed class Simulation(ParticleEmitter emitter) : Component
    {
        /// <summary>Whether the particles stand still beneath a canvas that dims them, until the next move.</summary>
        private bool rests;

        protected override void OnEnabled()
        {
            emitter.shownFor = 0;
            emitter.Burst(emitter.OpeningBurst);
        }

        protected override void OnDisabled() => emitter.particles.Clear();

        protected internal override void OnAnimate()
        {
            int every = emitter.style.StepsPerMove;
            bool moves = Time.IsStepOf(every);
            if (moves)
                rests = emitter.IsUnderCover;
            if (rests)
                return;
            emitter.Advance(Time.DeltaIn(emitter.style.RealTime), Runtime.CosmeticRandom);
            if (moves)
                emitter.shown = emitter.now;
        }
    }
}
