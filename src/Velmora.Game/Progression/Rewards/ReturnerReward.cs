namespace Velmora.Game.Progression;

public sealed class ReturnerReward : PopupBehaviour { } // TODO
