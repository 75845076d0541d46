namespace Velmora.Game.Level;

/// <summary>The level's head-up bar: customers left, progress towards the stars, bans, clock and pause.</summary>
public sealed class TopBar : Component
{
    private const string HeldClockText = "Freezed";

    /// <summary>How much the clock swells with each of its last seconds.</summary>
    private const float ClockBeat = 0.14f;
    private const float BoardPopSeconds = 0.3f;
    private const float SwingSeconds = 2.5f;
    private const float SwingDegrees = 14;
    private const int Swings = 4;

    private int? shownScore;

    /// <summary>The figures of the level to come, shown in place of the ended one's; see <see cref="ShowComingLevel"/>.</summary>
    private (int Customers, int Seconds)? coming;

    public static TopBar Instance { get; private set; } = null!;

    public required TargetGauge Gauge { get; init; }
    public required CounterPill CustomersLeft { get; init; }
    public required CounterPill Clock { get; init; }

    /// <summary>A badge for each thing that the level bans.</summary>
    public required Row Bans { get; init; }
    public required Button pauseBtn { get; init; }
    public required SceneObject restaurantClosedBoard { get; init; }
    public required TimerClock TimerClock { get; init; }
    public required FreezeClock FreezeClock { get; init; }

    /// <summary>The main target's icon, to which coins, likes and dishes fly.</summary>
    public Image m_TargetIcon => Gauge.Icon;

    private static MainGameController Level => MainGameController.Instance;

    /// <summary>Shows the level to come as it begins: its customers, its clock and its target, with no star and no sign.</summary>
    public void ShowComingLevel(int customers, float seconds)
    {
        coming = (customers, (int)MathF.Ceiling(seconds));
        restaurantClosedBoard.Active = false;
        TimerClock.Owner.Active = FreezeClock.Owner.Active = false;
        m_TargetIcon.Sprite = MainTarget.Icon;
        TopBarLayout.ShowBans(Bans);
        shownScore = null;
    }

    public void PauseBtnPressed()
    {
        Owner.PlayClick();
        PauseManager.Instance?.PauseGame();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnAnimate()
    {
        CustomersLeft.Label.ShowNumber(
            coming?.Customers ?? (MainGameController.gameIsFinished ? 0 : MainGameController.RemainingCustomers)
        );
        ManageGuiTexts();
        int score = coming is null ? MainTarget.GetCalculatedScore() : 0;
        if (shownScore != score)
            SetTargetText(score);
    }

    private void ManageGuiTexts()
    {
        var label = Clock.Label;
        if (coming is { } level)
            label.ShowNumber(level.Seconds);
        else if (Level.IsClockHeld)
            label.Text = HeldClockText;
        else
            label.ShowNumber(Level.seconds);

        bool isShort = Level.IsTimeShort && coming is null;
        var color = isShort ? Palette.Tomato : Palette.Cocoa;
        if (label.Style.Color != color)
            label.Style = label.Style with { Color = color };
        float beat = isShort ? MathF.Abs(MathF.Sin((float)(Time.Now % 1) * MathF.PI)) : 0;
        label.Scale = Clock.Icon.Scale = new Vector2(1 + ClockBeat * beat);
    }

    private void SetTargetText(int score)
    {
        if (score > shownScore)
            m_TargetIcon.PunchScale(0.3f, 0.4f);
        shownScore = score;
        Gauge.targetTxt.Text = $"{score}/{MainTarget.Amount}";
        Gauge.FillTo(score, GameData.StarsScore);
        if (coming is null)
            CheckForStarsStatus();
        else
            Gauge.PutOutStars();
    }

    private void CheckForStarsStatus()
    {
        Gauge.LightStars(MainTarget.Stars);
        if (Level.IsReachedThreeStars() && !restaurantClosedBoard.Active)
            ShowReataurantClosedBoard();
    }

    private void ShowReataurantClosedBoard()
    {
        var board = restaurantClosedBoard;
        (board.Active, board.Scale) = (true, Vector2.Zero);
        board.ScaleTo(1, BoardPopSeconds).Eased(Ease.OutBack);
        board
            .Animate(SwingSeconds, t => board.Rotation = SwingDegrees * (1 - t) * MathF.Sin(t * Swings * MathF.Tau))
            .Eased(Ease.Linear);
    }
}
