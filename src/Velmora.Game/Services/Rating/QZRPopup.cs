namespace Velmora.Game.Services;

public sealed class QZRPopup : PopupBehaviour; // TODO
