namespace Velmora.Game.Progression;

public static class DoubleRewardLayout
{
    /// <summary>The popup, shown as soon as it is added to a scene.</summary>
    // TODO
    public static DoubleMyReward Build() => new Popup("DoubleMyReward") { Active = true }.Attach(new DoubleMyReward());
}
