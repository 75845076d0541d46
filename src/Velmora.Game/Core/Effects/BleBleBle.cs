namespace Velmora.Game.Core;

/// <summary>Jolts an object upwards when an animation asks for it.</summary>
public sealed class BleBleBle : Component
{
    private static readonly Vector2 Jolt = new(0, -0.5f * Stage.PixelsPerUnit);

    public required SceneObject bleh { get; init; }

    public void Bleh() => bleh.PunchPosition(Jolt, seconds: 1);
}
