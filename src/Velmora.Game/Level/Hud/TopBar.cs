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

    public static TopBar Instance { get; private set; } = null!;

    public required TargetGauge Gauge { get; init; }
    public required CounterPill CustomersLeft { get; init; }
    public required CounterPill Clock { get; init; }
    public required Button pauseBtn { get; init; }
    public required SceneObject restaurantClosedBoard { get; init; }
    public required TimerClock TimerClock { get; init; }
    public required FreezeClock FreezeClock { get; init; }

    /// <summary>The main target's icon, to which coins, likes and dishes fly.</summary>
    public Image m_TargetIcon => Gauge.Icon;

    private static MainGameController Level => MainGameController.Instance;

    public void PauseBtnPressed()
    {
        Owner.PlayClick();
        PauseManager.Instance?.PauseGame();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnAnimate()
    {
        CustomersLeft.Label.ShowNumber(MainGameController.gameIsFinished ? 0 : MainGameController.RemainingCustomers);
        ManageGuiTexts();
        if (shownScore != MainTarget.GetCalculatedScore())
            SetTargetText(MainTarget.GetCalculatedScore());
    }

    private void ManageGuiTexts()
    {
        var label = Clock.Label;
        if (Level.IsClockHeld)
            label.Text = HeldClockText;
        else
            label.ShowNumber(Level.seconds);

        var color = Level.IsTimeShort ? Palette.Tomato : Palette.Cocoa;
        if (label.Style.Color != color)
            label.Style = label.Style with { Color = color };
        float beat = Level.IsTimeShort ? MathF.Abs(MathF.Sin((float)(Time.Now % 1) * MathF.PI)) : 0;
        label.Scale = Clock.Icon.Scale = new Vector2(1 + ClockBeat * beat);
    }

    private void SetTargetText(int score)
    {
        if (score > shownScore)
            m_TargetIcon.PunchScale(0.3f, 0.4f);
        shownScore = score;
        Gauge.targetTxt.Text = $"{score}/{MainTarget.Amount}";
        Gauge.FillTo(score, GameData.StarsScore);
        CheckForStarsStatus();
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
