namespace Velmora.Game.Services;

public static class BuyCoinsPopLayout
{
    public static BuyCoinsPop Build() => new Popup("NotEnough").Attach(new BuyCoinsPop()); // TODO
}
