namespace Velmora.Game.Progression;

public sealed class DailyRewardSystem : PopupBehaviour { } // TODO
