/*
 * Holds a hidden star and a spark emitter; Light shows the star enlarged, tilted and transparent,
 * and tweens bring it to rest, after which Land adds the sparks, the jolt and the sound.
 */
namespace Velmora.Game.Level;

/// <summary>The place of one star above the win popup.</summary>
public sealed class StarSocket : Image
{
    private const float FallSeconds = 0.26f;

    private static readonly ParticleStyle Sparks = new("kit/sparkle")
    {
        Seconds = (0.4f, 0.7f),
        Speed = (220, 380),
        Scale = (0.35f, 0.8f),
        Spin = (-120, 120),
        Tints = [Color.White, Palette.Butter],
        RealTime = true,
    };

    private readonly Image star;
    private readonly ParticleEmitter sparks;

    public StarSocket(float size)
        : base("results/star-socket")
    {
        Size = new Vector2(size);
        sparks = Add(new ParticleEmitter(Sparks));
        star = Add(new Image("kit/star-large") { Size = Size, Active = false });
    }

    /// <summary>
    /// True from the start of the fall, not only once the star has landed.
    /// </summary>
    public bool IsLit => star.Active;

    /// <summary>Drops the star into its place.</summary>
    public void Light()
    {
        (star.Active, star.Scale, star.Rotation, star.Alpha) = (true, new Vector2(2.4f), -50, 0);
        // Takes 0.13 of the 0.26 seconds, so the star is opaque for the second half of its fall.
        star.FadeTo(1, FallSeconds / 2).InRealTime();
        star.RotateTo(0, FallSeconds).InRealTime();
        star.ScaleTo(1, FallSeconds).Eased(Ease.In).InRealTime().Then(Land);
    }

    private void Land()
    {
        sparks.Burst(12);
        this.PunchScale(-0.3f, 0.4f).InRealTime();
        if (IsLive)
            this.PlaySfx(SoundId.CoinCollect);
    }
}
