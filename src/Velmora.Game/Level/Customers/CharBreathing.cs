namespace Velmora.Game.Level;

/// <summary>Lets a figure's chest rise and fall, each at a pace of its own.</summary>
public sealed class CharBreathing : Component
{
    private static readonly Vector2 Inhaled = new(1.006f, 1.018f);

    protected override void OnStart() =>
        Owner.ScaleTo(Inhaled, App.CosmeticRandom.Between(1.2f, 1.7f)).Eased(Ease.InOut).Looping(backAndForth: true);
}
