namespace Velmora.Engine.Animation;

/// <summary>Gives birth to particles all over its rectangle. They move with it, and vanish when it is hidden.</summary>
public sealed class ParticleEmitter : SceneObject, IDrawnInParts
{
    private readonly ParticleStyle style;
    private readonly List<Particle> particles = [];
    private double now;
    private float unborn;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        Attach(new Simulation(this));
    }

    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles released at once each time the emitter is shown.</summary>
    public int OpeningBurst { get; init; }

    public void Burst(int count) => unborn += count;

    protected internal override Look? Look
    {
        get
        {
            if (particles.Count == 0)
                return null;
            var area = Area(particles[0]);
            foreach (var particle in particles)
                area = area.Union(Area(particle));
            return new Look(area, HashCode.Combine(now, particles.Count));
        }
    }

    void IDrawnInParts.AddParts(List<Rect> parts)
    {
        foreach (var particle in particles)
            parts.Add(Area(particle));
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            float life = (float)(now - particle.BornAt) / particle.Seconds;
            painter.DrawSprite(particle.Sprite, PlacementOf(particle), particle.Tint.Faded(style.Opacity.At(life)));
        }
    }

    private Matrix3x2 PlacementOf(Particle particle)
    {
        float age = (float)(now - particle.BornAt);
        var placement =
            Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.Growth, age / particle.Seconds))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age));
        placement.Translation = particle.Start + particle.Velocity * age + style.Gravity * (age * age / 2);
        return placement;
    }

    private Rect Area(Particle particle) =>
        Rect.Around(Vector2.Zero, particle.Sprite.Size).Transformed(PlacementOf(particle));

    private void Advance(float delta, Random random)
    {
        now += delta;
        for (int i = particles.Count - 1; i >= 0; i--)
            if (now - particles[i].BornAt >= particles[i].Seconds)
                particles.RemoveAt(i);
        if (IsEmitting)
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
        private float unspent;

        protected override void OnEnabled() => emitter.Burst(emitter.OpeningBurst);

        protected override void OnDisabled() => emitter.particles.Clear();

        protected internal override void OnAnimate()
        {
            unspent += Time.DeltaIn(emitter.style.RealTime);
            if (!Time.IsStepOf(emitter.style.StepsPerMove))
                return;
            emitter.Advance(unspent, Runtime.CosmeticRandom);
            unspent = 0;
        }
    }
}
