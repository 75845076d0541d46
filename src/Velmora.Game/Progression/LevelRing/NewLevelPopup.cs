namespace Velmora.Game.Progression;

/// <summary>The popup with a restaurant's ring of levels.</summary>
public sealed partial class NewLevelPopup : PopupBehaviour;
