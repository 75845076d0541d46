namespace Velmora.Game.Progression;

public static class DoubleRewardLayout
{
    /// <summary>The popup, shown as soon as it is added to a scene.</summary>
    public static DoubleMyReward Build()
    {
        DoubleMyReward offer = null!;
        var watch = new PillButton("Get 2x", Pill.Green, new(340, 100), () => offer.ShowVideoAd(), "icons/video");
        var board = new PrizeBoard("Your Reward", Wrapping.Chest, watch, () => offer.ClosePopup());
        offer = new DoubleMyReward { Board = board, dRbtn = watch };
        return new Popup("Double reward") { Body = { Children = { board } } }.Attach(offer);
    }
}
