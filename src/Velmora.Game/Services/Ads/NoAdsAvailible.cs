namespace Velmora.Game.Services;

/// <summary>Tells the player that no video is ready.</summary>
public sealed class NoAdsAvailible : Notice
{
    public static void Show() => App.Scenes.Root.Add(AdsPopupLayout.BuildNoVideo(App.Services.IsReachable()).Popup);
}
