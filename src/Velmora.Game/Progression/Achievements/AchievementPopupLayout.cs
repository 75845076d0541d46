namespace Velmora.Game.Progression;

public static class AchievementPopupLayout
{
    /// <summary>The window of achievements and challenges, hidden.</summary>
    // TODO
    public static AchievementPopup Build() =>
        new Popup("AchievementPopup") { Active = false }.Attach(new AchievementPopup());
}
