namespace Velmora.Game.Services;

/// <summary>What a rewarded video pays. Its name in lower case is the saved "RewardType".</summary>
public enum VideoReward
{
    Coin,
    Gems,

    /// <summary>Both coins and gems.</summary>
    Win,
    AddLife,
}
