/*
 * Assembles the daily reward popup from tiles, buttons and labels, and hands the parts that change
 * to a DailyRewardSystem, which is attached to the popup and runs it. The buttons are made before
 * that system exists, so their callbacks go through a local variable that is filled in near the
 * end. The popup comes back inactive, and its tiles stay blank until the system shows them.
 */
namespace Velmora.Game.Progression;

public static class DailyRewardLayout
{
    private const int DaysInARow = 5;
    private const float HeaderY = -214;
    private const string Rules =
        "Claim a gift every day, and the gifts get better. If you miss a day, the calendar starts again at day 1.";
    private const string ClockWarning =
        "Your clock does not show today's date. Set it right, and the daily gifts will go on.";

    /// <summary>The calendar, hidden.</summary>
    public static DailyRewardSystem Build()
    {
        // The lambdas below capture this variable and not its value, so they find the finished
        // system when clicked. Passing calendar.ClamButtonPressed directly would bind to null here
        // and throw.
        DailyRewardSystem calendar = null!;
        // One tile for each reward, numbered from 1: ten rewards make two rows of five.
        DayTile[] days = [.. Enumerable.Range(1, DailyRewardSystem.Rewards.Count).Select(day => new DayTile(day))];
        // Not placed in the panel below: DailyRewardSystem.ShowDays adds it to the tile of the
        // current day.
        var claim = new PillButton("Claim", Pill.Green, new(176, 60), () => calendar.ClamButtonPressed()) { Y = 100 };
        var warning = new RoundButton(
            "Clock warning",
            "rewards/warning",
            () => CalendarNote.Open(ClockWarning),
            size: 64
        );
        var info = new RoundButton("Info", "rewards/info", () => CalendarNote.Open(Rules), RoundButton.Teal, size: 64);
        var congratulation = new Ribbon("Congratulations!", wide: true)
        {
            Anchor = Anchors.Top,
            Y = 28,
            Active = false,
        };
        var panel = new Panel(new(1130, 700), "Daily Rewards", () => calendar.OnCloseBtnPressed(), awning: true)
        {
            Y = 18,
            Children =
            {
                new Row(gap: 10)
                {
                    Position = new(-520, HeaderY),
                    Pivot = Anchors.Left,
                    Children =
                    {
                        info,
                        warning,
                        new Label("Come back every day for a new gift!", TextStyles.Plain(28)),
                    },
                },
                new Row(gap: 34)
                {
                    Position = new(520, HeaderY),
                    Pivot = Anchors.Right,
                    Children = { Balances.Coins(width: 190), Balances.Gems(width: 170) },
                },
                new Grid(DaysInARow, new(14, 22)) { Y = 62, Children = { days } },
                congratulation,
            },
        };
        congratulation.Attach(new PopupHandler { ObjectsToDisable = { panel.Ribbon } });
        calendar = new DailyRewardSystem
        {
            daysRegular = days,
            claimNow = claim.Pulsing(),
            closeBtn = panel.CloseButton!,
            warningBtn = warning,
            congText = congratulation,
        };
        return new Popup("Daily rewards") { Active = false, Body = { Children = { panel } } }.Attach(calendar);
    }
}
