namespace Velmora.Game.Services;

/// <summary>A page of the store. The first three also say what the player is short of, in a <see cref="BuyCoinsPop"/>.</summary>
public enum StoreTab
{
    Coins,
    Gems,
    Boosters,
    Packs,
    Offers,
}
