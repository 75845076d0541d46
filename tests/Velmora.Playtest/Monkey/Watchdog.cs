using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>Fails the step in which the game is in a state that a player would call broken, though nothing threw.</summary>
public sealed class Watchdog
{
    private const int StepsBetweenLooks = 10;

    private static readonly string[] BalanceKeys =
    [
        SharedPreferences.coinsCount,
        SharedPreferences.diamondsCount,
        SharedPreferences.Lifes,
        SharedPreferences.Keys,
        .. SharedPreferences.BoosterCount,
    ];

    private readonly TestGame game;
    private readonly Diary diary;
    private readonly Symptom[] symptoms;
    private readonly int[] balances = new int[BalanceKeys.Length];
    private List<SceneObject> live = [];

    /// <summary>From back to front.</summary>
    private List<Popup> popups = [];
    private string screen = "";

    public Watchdog(TestGame game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        symptoms =
        [
            new("Time stands still for no reason", 3, () => IsTimeStopped && !IsPlayerAsked),
            new(
                "The sound is left off",
                3,
                () => game.Runtime.Mixer.ListenerVolume == 0 && !(IsLevelOn && IsPlayerAsked)
            ),
            new("The level runs behind a popup", 2, () => IsLevelOn && !IsTimeStopped && popups.Exists(IsStaying)),
            new(
                "A popup is open twice",
                0,
                () => popups.Where(IsStaying).CountBy(popup => popup.Name).Any(named => named.Value > 1)
            ),
            new(
                "A closed popup blocks the screen",
                3,
                () => popups is [.., { IsClosing: true } front] && front.Animator.IsFinished
            ),
            new("A lesson points at what cannot be seen", 1, () => live.OfType<Spotlight>().Any(PointsAtHidden)),
            new(
                "A finished level shows no result",
                8,
                () => MainGameController.IsInLevel && !IsLevelOn && !IsPlayerAsked
            ),
        ];
    }

    private static bool IsLevelOn => MainGameController.IsInLevel && !MainGameController.gameIsFinished;

    private bool IsTimeStopped => game.Runtime.Time.Delta == 0;

    private bool IsPlayerAsked =>
        popups.Count > 0 || LoadingScript.IsSwitching || live.Exists(each => each is Chalkboard or PointingHand);

    public void Check()
    {
        CheckBalances();
        if (game.Runtime.Time.Frame % StepsBetweenLooks != 0)
            return;
        Look();
        foreach (var symptom in symptoms)
            symptom.Check();
    }

    private static bool IsStaying(Popup popup) => !popup.IsClosing;

    private static int OrderOf(SceneObject? thing) => thing is null ? 0 : thing.SortOrder ?? OrderOf(thing.Parent);

    private void CheckBalances()
    {
        for (int i = 0; i < BalanceKeys.Length; i++)
        {
            int balance = game.Store.GetInt(BalanceKeys[i]);
            if (balance == balances[i])
                continue;
            diary.Note(game, $"{BalanceKeys[i]} {balance - balances[i]:+0;-0} = {balance}");
            balances[i] = balance;
            if (balance < 0)
                throw new PlaytestException($"{BalanceKeys[i]} is negative.");
            if (
                BalanceKeys[i] == SharedPreferences.Keys
                && balance != Enumerable.Range(0, GameData.TotalLevels).Count(LevelState.HasKey)
            )
                throw new PlaytestException("The key count is not that of the levels' keys.");
        }
    }

    private void Look()
    {
        live = game.Runtime.Scenes.LiveObjects();
        popups = [.. live.OfType<Popup>().OrderBy(popup => popup.SortOrder)];
        var lessons = live.Where(each => each is LessonOverlay or Chalkboard).Take(1);
        string seen = string.Join(" > ", popups.Concat(lessons).Select(each => each.Name).Prepend(game.Scene));
        if (seen != screen)
            diary.Note(game, $"[{screen = seen}]");
    }

    /// <summary>A lesson that a popup covers as well just waits its turn.</summary>
    private bool PointsAtHidden(Spotlight lesson) =>
        !popups.Exists(popup => popup.SortOrder > OrderOf(lesson))
        && lesson.Targets.Exists(target =>
            !target.IsLive
            || !game.Runtime.Camera.View.Contains(target.StageCentre)
            || popups.Exists(popup => popup.SortOrder > OrderOf(target))
        );

    /// <param name="toleratedSeconds">How long it may last, as between one popup and the next.</param>
    private sealed class Symptom(string complaint, float toleratedSeconds, Func<bool> shows)
    {
        private int steps;

        public void Check()
        {
            steps = shows() ? steps + StepsBetweenLooks : 0;
            if (steps > toleratedSeconds * GameTime.StepsPerSecond)
                throw new PlaytestException(complaint + ".");
        }
    }
}
