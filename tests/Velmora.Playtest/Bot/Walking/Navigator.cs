using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>
/// The bot between levels. From whatever screen it finds itself on it taps its way into a level: it follows every
/// lesson, plays out a level that is in the way, buys upgrades with its coins and declines everything else.
/// </summary>
public sealed class Navigator(TestGame game, Bot bot)
{
    private const float GlanceSeconds = 0.099f;
    private const float LongestWalkSeconds = 900;

    private readonly Pupil pupil = new(bot.Eyes);
    private readonly PopupAnswers answers = new(game, bot.Eyes);

    public Shopper Shopper => answers.Shopper;

    private static bool IsLevelRunning => MainGameController.IsInLevel && !MainGameController.gameIsFinished;

    /// <summary>Walks until an open level has just begun.</summary>
    public void Enter(LevelId level)
    {
        while (EnterSome(() => level) != level) { }
    }

    /// <summary>
    /// Walks until a level has just begun, and tells which: the <see cref="LevelId.Next"/>, unless a lesson starts another.
    /// </summary>
    public LevelId EnterAnyLevel() => EnterSome(() => LevelId.Next);

    /// <summary>With every key won, walks to the map until the end-of-game popup is open.</summary>
    public void ReachEnding() => Walk(() => null, () => game.All<GameEndPopup>().Any(ending => ending.Popup.IsOpen));

    /// <summary>Walks until the map is in view with nothing in front of it.</summary>
    public void ReachMap() =>
        Walk(
            () => null,
            () => ResSceneControler.Instance is not null && !LoadingScript.IsSwitching && bot.Eyes.Popup is null
        );

    private LevelId EnterSome(Func<LevelId?> goal)
    {
        var before = MainGameController.Instance;
        Walk(goal, () => IsLevelRunning && MainGameController.Instance != before);
        return LevelId.Played;
    }

    private void Walk(Func<LevelId?> goal, Func<bool> hasArrived)
    {
        double end = game.Runtime.Time.RealNow + LongestWalkSeconds;
        for (bot.Eyes.Glance(); !hasArrived(); bot.Eyes.Glance())
        {
            if (game.Runtime.Time.RealNow > end)
                throw new PlaytestException($"The bot found no way on from {Whereabouts()}. {game.DescribeScreen()}");
            if (bot.Hands.BusySeconds > 0)
                game.Wait(MathF.Min(bot.Hands.BusySeconds, GlanceSeconds));
            else if (NextMove(goal()) is { } move)
                bot.Hands.Make(move);
            else if (IsLevelRunning && bot.Eyes.Popup is null)
                bot.PlayUntil(() => !IsLevelRunning || bot.Eyes.Popup is not null);
            else
                game.Wait(GlanceSeconds);
        }
    }

    private string Whereabouts() => bot.Eyes.Popup is { } popup ? $"the popup \"{popup.Name}\"" : "the open screen";

    private Move? NextMove(LevelId? goal)
    {
        var taught = pupil.IsInLesson ? pupil.NextMove() : null;
        if (taught is { } move && game.CanTap(move.Target))
            return move;
        var button = bot.Eyes.Popup is { } popup ? answers.To(popup, goal) : WayOnInScene(goal);
        return button is null ? taught : new Move(button);
    }

    private SceneObject? WayOnInScene(LevelId? goal)
    {
        if (pupil.IsInLesson || IsLevelRunning)
            return null;
        var screen = game.Runtime.Scenes.Root;
        if (ResSceneControler.Instance is not { } map)
            return answers.Button(screen, "Play", "Skip");
        if (goal is not { Restaurant: var restaurant })
            return null;
        int placesAway = restaurant.Position - map.Carousel.currentCharacter;
        return answers.Button(
            screen,
            placesAway switch
            {
                0 => restaurant.Name,
                > 0 => "Next restaurant",
                _ => "Previous restaurant",
            }
        );
    }
}
