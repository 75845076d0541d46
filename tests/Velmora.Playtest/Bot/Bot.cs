using Velmora.Game.Level;

namespace Velmora.Playtest;

/// <summary>How a level ended.</summary>
/// <param name="Stars">The stars that this play reached.</param>
/// <param name="Score">The coins, likes or dishes of the main target.</param>
public sealed record LevelResult(bool IsWon, int Stars, int Score, float Seconds, int Taps);

/// <summary>A player who sees only what is on the screen and acts only through the pointer, at a human pace.</summary>
public sealed class Bot
{
    /// <summary>Six steps, with room for rounding.</summary>
    private const float GlanceSeconds = 0.099f;

    /// <summary>The buttons that leave a popup without taking what it offers.</summary>
    private static readonly string[] WaysOn = ["Resume", "Give Up", "Close"];

    private readonly TestGame game;
    private readonly Pupil pupil;
    private Cook? cook;

    public Bot(TestGame game, Pace? pace = null)
    {
        this.game = game;
        Eyes = new Eyes(game, pace ??= new Pace());
        Hands = new Hands(game, pace);
        pupil = new Pupil(Eyes);
    }

    public Eyes Eyes { get; }
    public Hands Hands { get; }

    /// <summary>While false, the bot follows lessons and answers popups but leaves the kitchen alone.</summary>
    public bool Cooks { get; set; } = true;

    private bool SeesResult => game.All<WinPopup>().Any() || game.All<GameOverPopup>().Any();

    /// <summary>
    /// Plays the level that is running or loading until its win or game-over popup appears. It follows every lesson,
    /// uses no booster and declines every offer to continue.
    /// </summary>
    public LevelResult PlayLevel()
    {
        game.Until(() => MainGameController.IsInLevel && !MainGameController.gameIsFinished, description: "a level");
        var (start, taps) = (game.Runtime.Time.RealNow, Hands.Taps);
        PlayUntil(() => MainGameController.gameIsFinished);
        var (stars, score) = (MainTarget.Stars, MainTarget.GetCalculatedScore());
        PlayUntil(() => SeesResult);
        return new LevelResult(
            IsWon: game.All<WinPopup>().Any(),
            stars,
            score,
            (float)(game.Runtime.Time.RealNow - start),
            Hands.Taps - taps
        );
    }

    /// <summary>Plays on until a condition holds, and fails when it has not within a time.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 900)
    {
        double end = game.Runtime.Time.RealNow + seconds;
        for (Eyes.Glance(); !condition(); Eyes.Glance())
        {
            if (game.Runtime.Time.RealNow > end)
                throw new PlaytestException($"The bot played for {seconds} s in vain. {game.DescribeScreen()}");
            if (Hands.BusySeconds > 0)
                game.Wait(MathF.Min(Hands.BusySeconds, GlanceSeconds));
            else if (NextMove() is { } move)
                Hands.Make(move);
            else
                game.Wait(GlanceSeconds);
        }
    }

    private Move? NextMove()
    {
        if (pupil.IsInLesson)
            return pupil.NextMove();
        if (Eyes.Popup is { } popup)
            return popup.IsOpen && Eyes.HasTakenIn(popup) ? Decline(popup) : null;
        if (!Cooks || Eyes.Worktop is not { } worktop || MainGameController.gameIsFinished)
            return null;
        if (cook?.Worktop != worktop)
            cook = new Cook(worktop, Eyes);
        return cook.NextMove();
    }

    private Move? Decline(Popup popup) =>
        popup.SelfAndDescendants().FirstOrDefault(each => WaysOn.Contains(each.Name) && game.CanTap(each)) is { } button
            ? new Move(button)
            : null;
}
