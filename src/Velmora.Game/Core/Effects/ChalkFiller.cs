namespace Velmora.Game.Core;

/// <summary>Draws its image in over eight steps each time it is shown, like a stroke of chalk.</summary>
public sealed class ChalkFiller : Component
{
    private const float FillPerStep = 0.125f;

    private Image Line => (Image)Owner;

    protected override void OnEnabled() => Line.Fill = 0;

    protected override void OnUpdate() => Line.Fill += FillPerStep;
}
