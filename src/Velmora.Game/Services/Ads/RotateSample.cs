namespace Velmora.Game.Services;

/// <summary>Spins a decoration by one degree each step.</summary>
public sealed class RotateSample : Component
{
    protected override void OnUpdate() => Owner.Rotation = (Owner.Rotation + 1) % 360;
}
