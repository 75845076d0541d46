using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>The game-over popup's ways to free gems and coins, and to the game's store page.</summary>
public static class GameOverButtonControl
{
    public static void FreeGemsBtn() => AdsHandler.Instance.PlayVideoFor(VideoReward.Gems);

    public static void FreeCoinsBtn() => AdsHandler.Instance.PlayVideoFor(VideoReward.Coin);

    public static void RateBtn() => QzrController.RewardedRateUs();
}
