namespace Velmora.Game.Level;

/// <summary>Each time its object is shown, gems fly from there to a counter.</summary>
public sealed class CollectGems : Component
{
    private const int Gems = 3;
    private const float Seconds = 2;

    public required SceneObject Counter { get; init; }

    protected override void OnEnabled() => Run(GemAnimate());

    private IEnumerable<Wait> GemAnimate()
    {
        Flight.Gems.Beside(Owner).Send(Owner.StageCentre, Counter, Gems);
        yield return Wait.Seconds(Seconds);
        Owner.Active = false;
    }
}
