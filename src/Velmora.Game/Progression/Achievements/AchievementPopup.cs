namespace Velmora.Game.Progression;

public sealed class AchievementPopup : PopupBehaviour
{
    /// <summary>The achievement levels that are reached and wait to be collected.</summary>
    public static int CollectableAchievements => 0; // TODO

    /// <summary>The window's other tab.</summary>
    public DailyChallengePopup Challenges { get; init; } = new();

    public void OnEnables() { } // TODO

    public void CloseAchivePopup() => CloseAndHide();
}
