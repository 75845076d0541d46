namespace Velmora.Game.Core;

/// <summary>Turns a flare slowly anticlockwise, also while the game is stopped.</summary>
public sealed class FlareRotator : Component
{
    private const float DegreesPerStep = 0.1f;

    protected override void OnUpdate() => Owner.Rotation -= DegreesPerStep;
}

/// <summary>Turns rays at a steady speed.</summary>
public sealed class RaysAnimation : Component
{
    private float unturned;

    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; init; }
    public bool isAntiClockWise { get; init; }

    /// <summary>
    /// Slow, wide rays may turn only on every few steps, by all the turn since the last: each frame that turns them
    /// draws all that they cover, and a turn of a fraction of a degree is not seen as a jump.
    /// </summary>
    public int StepsPerTurn { get; init; } = 1;

    protected override void OnUpdate()
    {
        unturned += Time.Delta;
        if (!Time.IsStepOf(StepsPerTurn))
            return;
        Owner.Rotation += (isAntiClockWise ? -RotateSpeed : RotateSpeed) * unturned;
        unturned = 0;
    }
}

/// <summary>Keeps its object upright however its ancestors turn.</summary>
public sealed class LinentRotate : Component
{
    protected override void OnAnimate()
    {
        Owner.Rotation = 0;
        for (var ancestor = Owner.Parent; ancestor is not null; ancestor = ancestor.Parent)
            Owner.Rotation -= ancestor.Rotation;
    }
}

/// <summary>Holds its object tipped away from the viewer, which on a flat stage shortens it. Its turn is kept.</summary>
#pragma warning disable CS8981 // The established name is all lower case.
public sealed class watda : Component
#pragma warning restore CS8981
{
    private const float TiltDegrees = 60;

    public bool LockRotation { get; set; }

    protected override void OnUpdate()
    {
        if (LockRotation)
            Owner.Scale = Owner.Scale with { Y = Owner.Scale.X * MathF.Cos(float.DegreesToRadians(TiltDegrees)) };
    }
}
