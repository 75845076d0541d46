namespace Velmora.Game.Services;

/// <summary>The one entry through which the game uses advertising.</summary>
public sealed partial class AdsHandler : Component
{
    public static AdsHandler Instance { get; private set; } = null!;
    public static bool isRewardedReady => false; // TODO
    public static bool AreAdsRemoved => Saved.GetFlag(SharedPreferences.RemoveAds);

    /// <summary>The test switch.</summary>
    public bool test => App.Settings.IsTestBuild;

    /// <summary>Plays a rewarded video and, if it is watched to its end, runs the action and pays nothing else.</summary>
    public void PlayVideoThen(Action watched) { } // TODO

    /// <summary>Plays a rewarded video that pays coins, gems or a life, and then offers to double them.</summary>
    public void PlayVideoFor(VideoReward reward, bool offerDouble = true, Action? watched = null) { } // TODO

    /// <summary>Plays the second video, which pays twice the last reward on top of it.</summary>
    public void PlayDoublingVideo(Action? watched = null) { } // TODO

    public void ShowAdsAtGameWin() { } // TODO

    public void ShowAdsAtGameOver() { } // TODO

    public void ShowAdsAtPause() { } // TODO

    public void ShowPopupsAds() { } // TODO

    public void ShowBannerAd() { } // TODO

    public void HideBannerAd() { } // TODO

    public void ShowMrecAd() { } // TODO

    public void HideMrecAd() { } // TODO

    protected override void OnCreated() => Instance = this;
}
