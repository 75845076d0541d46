namespace Velmora.Engine.Animation;

/// <summary>How the particles of an emitter look and move. Each particle draws its own value from every range.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles born per second while the emitter emits.</summary>
    public float Rate { get; init; }
    public (float Least, float Most) Seconds { get; init; } = (1, 1);
    public (float Least, float Most) Speed { get; init; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public (float Least, float Most) Spin { get; init; }
    public (float Least, float Most) Scale { get; init; } = (1, 1);

    /// <summary>The factor by which a particle has grown when it ends.</summary>
    public float Growth { get; init; } = 1;
    public Vector2 Gravity { get; init; }
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>Opacity over a particle's life, from 0 to 1.</summary>
    public Curve Opacity { get; init; } = new((0, 0), (0.12f, 1), (0.6f, 1), (1, 0));

    /// <summary>Whether the particles go on while the game is stopped.</summary>
    public bool RealTime { get; init; }

    /// <summary>
    /// Particles that hardly travel, such as glints, or that drift slowly over much of the screen, such as falling
    /// confetti, may be shown moved only on every few steps, as they are then: each move draws them, and all that lies
    /// under and over them, again. They live and die as ever.
    /// </summary>
    public int StepsPerMove { get; init; } = 1;
}
