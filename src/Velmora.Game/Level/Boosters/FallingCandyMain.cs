namespace Velmora.Game.Level;

/// <summary>Rains sweets on its customer while it is enabled. They vanish when it is switched off.</summary>
public sealed class FallingCandyMain : Component
{
    private static readonly ParticleStyle FallingCandy = new("sweets/bonbon", "sweets/lollipop", "sweets/gumdrop")
    {
        Rate = 10,
        Seconds = (0.9f, 0.9f),
        Speed = (4 * Stage.PixelsPerUnit, 6 * Stage.PixelsPerUnit),
        Direction = (177, 183),
        Spin = (-220, 220),
        Scale = (0.7f, 0.95f),
    };

    private readonly ParticleEmitter rain = new(FallingCandy)
    {
        Size = new(170, 0),
        Y = -220,
        Active = false,
    };

    protected override void OnEnabled() => Owner.Add(rain).Active = true;

    protected override void OnDisabled() => rain.Active = false;
}
