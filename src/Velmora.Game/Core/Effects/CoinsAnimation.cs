namespace Velmora.Game.Core;

/// <summary>A coin that drifts up and to the left and is soon gone.</summary>
public sealed class CoinsAnimation : Component
{
    private const float Lifetime = 1.35f;

    private static readonly Vector2 DriftPerStep = new(-5, -5);

    protected override void OnStart() => After(Wait.Seconds(Lifetime), Owner.Destroy);

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            Owner.Position += DriftPerStep;
    }
}
