namespace Velmora.Game.Services;

/// <summary>Keeps its label on a product's price, which the store may name at any moment.</summary>
public sealed class SetInappPrices(Product product, string unknown = "???") : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => ((Label)Owner).Text = IapHandler.insatnce.PriceOf(product) ?? unknown;
}
