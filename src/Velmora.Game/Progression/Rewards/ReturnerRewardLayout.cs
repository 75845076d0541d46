namespace Velmora.Game.Progression;

public static class ReturnerRewardLayout
{
    /// <summary>The popup, hidden. It pays the first time it is shown.</summary>
    public static ReturnerReward Build() =>
        PrizePopup.Build(
            new ReturnerReward(),
            "Welcome Back!",
            Wrapping.Gift,
            "OK",
            "The kitchen missed you, chef. This is for you!"
        );
}
