/*
 * Builds the bar along the top of a level. Build creates the parts once, hands them to a TopBar
 * component that keeps their figures current, and places the same objects in the scene as its
 * children. The closed board and both effect dials start hidden, until TopBar or an EffectClock
 * shows them. ShowBans also serves TopBar.ShowComingLevel, which refills the same row for another
 * level.
 */
namespace Velmora.Game.Level;

public static class TopBarLayout
{
    private const float MiddleY = 42;
    private const float PillHeight = 52;

    /// <summary>The boosters' dials hang just below the clock, above the last seat's customer and left of its order.</summary>
    private const float DialY = 89;

    /// <summary>
    /// Shrinks the whole dial with its children, so the icon of size 30 shows at 23.4.
    /// </summary>
    private const float DialScale = 0.78f;

    public static SceneObject Build()
    {
        // The left pivot pins the row's start at 894, so more badges extend it towards the clock.
        var bans = ShowBans(new Row(gap: 1) { Pivot = Anchors.Left, Position = new(894, MiddleY) });
        var topBar = new TopBar
        {
            Bans = bans,
            CustomersLeft = new("Customers left", "icons/customer", 136, PillHeight) { Position = new(102, MiddleY) },
            Gauge = new(MainTarget.Icon) { Position = new(626, MiddleY) },
            Clock = new("Clock", "icons/clock", 156, PillHeight) { Position = new(1166, MiddleY) },
            pauseBtn = new RoundButton("Pause", "icons/pause", null, RoundButton.Teal, size: 68)
            {
                Position = new(1290, MiddleY),
                Active = PlayedLevel.IsFirstLevelWon,
            },
            restaurantClosedBoard = ClosedBoard(),
            TimerClock = new() { Ring = new("level/effect-ring") { FillKind = FillKind.Clockwise } },
            FreezeClock = new() { Ring = new("level/effect-ring") { FillKind = FillKind.Clockwise } },
        };
        // Bound after construction because the handler is a method of the finished TopBar.
        topBar.pauseBtn.Clicked = topBar.PauseBtnPressed;
        return new SceneObject("TopBar")
        {
            SortOrder = Layers.Hud,
            Components = { topBar, KeptInView.AlongTheTop() },
            Children =
            {
                topBar.restaurantClosedBoard,
                topBar.CustomersLeft,
                topBar.Gauge,
                bans,
                topBar.Clock,
                topBar.pauseBtn,
                ClockFace(topBar.TimerClock, "icons/clock", x: 1150),
                ClockFace(topBar.FreezeClock, "icons/booster-candy", x: 1100),
            },
        };
    }

    /// <summary>Gives the row a badge for each thing that the chosen level bans.</summary>
    public static Row ShowBans(Row row)
    {
        // Old badges go first, since the row is reused and would otherwise show the bans of two
        // levels together.
        row.Children.DestroyAll();
        foreach (string ban in TargetHandler.Bans())
            row.Add(BanBadge(ban));
        return row;
    }

    private static Image BanBadge(string ban) =>
        new(RoundButton.Cream)
        {
            Name = ban,
            Size = new(56),
            Children =
            {
                new Image(TargetIcons.Of(ban)!) { Size = new(38), Y = -3 },
            },
        };

    private static Image ClosedBoard() =>
        new("level/closed-board")
        {
            Name = "Closed",
            Pivot = Anchors.Top,
            Position = new(258, 2),
            Active = false,
            Children = { new Label("Closed", TextStyles.Outlined(32, Palette.DarkRed)) { Y = 17 } },
        };

    /// <summary>
    /// The clock becomes a component of the dial, so its Owner is this image: ResetTimerValues
    /// shows the dial, and OnUpdate hides it once the ring is full.
    /// </summary>
    public static Image ClockFace(EffectClock clock, Sprite icon, float x) =>
        new("level/effect-dial")
        {
            Position = new(x, DialY),
            Scale = new(DialScale),
            Active = false,
            Components = { clock },
            Children =
            {
                clock.Ring,
                new Image(icon) { Size = new(30) },
            },
        };
}
