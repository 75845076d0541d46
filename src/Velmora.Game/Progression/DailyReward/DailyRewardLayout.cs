namespace Velmora.Game.Progression;

public static class DailyRewardLayout
{
    /// <summary>The calendar, hidden.</summary>
    // TODO
    public static DailyRewardSystem Build() =>
        new Popup("DailyRewardSystem") { Active = false }.Attach(new DailyRewardSystem());
}
