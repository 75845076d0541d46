namespace Velmora.Game.Services;

public sealed class IapHandler : Component
{
    public static IapHandler insatnce { get; private set; } = null!;

    public void Buy(Product product) => BuyItems(product.Index);

    public void BuyItems(int index) { } // TODO

    public void RestorePurchases() { } // TODO

    protected override void OnCreated() => insatnce = this;
}
