namespace Velmora.Game.Core;

/// <summary>Carries its object through waypoints on request, and puts it back when it is hidden.</summary>
public sealed class ParticlePath : Component
{
    private Vector2 InitialPos;
    private Tween? journey;

    /// <summary>In the parent's space.</summary>
    public required IReadOnlyList<Vector2> waypoints { get; init; }
    public required float duration { get; init; }

    public void MoveNow() => journey = Owner.MoveAlong(waypoints, duration);

    protected override void OnEnabled() => InitialPos = Owner.Position;

    protected override void OnDisabled()
    {
        journey?.Stop();
        Owner.Position = InitialPos;
    }
}
