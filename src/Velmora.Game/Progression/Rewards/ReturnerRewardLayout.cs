namespace Velmora.Game.Progression;

public static class ReturnerRewardLayout
{
    /// <summary>The popup, hidden.</summary>
    // TODO
    public static ReturnerReward Build() => new Popup("ReturnerReward") { Active = false }.Attach(new ReturnerReward());
}
