namespace Velmora.Game.Services;

public sealed class BuyGemsScript : PopupBehaviour; // TODO
