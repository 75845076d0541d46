namespace Velmora.Game.Services;

public sealed class AdsPopup : PopupBehaviour; // TODO
