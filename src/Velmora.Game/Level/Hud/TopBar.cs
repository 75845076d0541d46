namespace Velmora.Game.Level;

/// <summary>The level's head-up bar: customers left, progress towards the stars, bans, clock and pause.</summary>
public sealed class TopBar : Component
{
    private const string HeldClockText = "Freezed";

    private int? shownScore;

    public static TopBar Instance { get; private set; } = null!;

    public required TargetGauge Gauge { get; init; }
    public required CounterPill CustomersLeft { get; init; }
    public required CounterPill Clock { get; init; }
    public required Button PauseButton { get; init; }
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
        if (shownScore != MainTarget.Score)
            ShowScore(MainTarget.Score);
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
        label.Scale = Clock.Icon.Scale = new Vector2(1 + 0.14f * beat);
    }

    private void ShowScore(int score)
    {
        if (score > shownScore)
            m_TargetIcon.PunchScale(0.3f, 0.4f);
        shownScore = score;
        Gauge.Text.Text = $"{score}/{MainTarget.Amount}";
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
        const float swings = 4;
        var board = restaurantClosedBoard;
        (board.Active, board.Scale) = (true, Vector2.Zero);
        board.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        board.Animate(2.5f, t => board.Rotation = 14 * (1 - t) * MathF.Sin(t * swings * MathF.Tau)).Eased(Ease.Linear);
    }
}
